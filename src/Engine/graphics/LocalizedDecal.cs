namespace LarderLane.Engine.Graphics;

/// <summary>Keeps a decal that has words on it in the player's language.</summary>
/// <param name="paint">Makes the picture from the text and the code of its language.</param>
public sealed class LocalizedDecal(Decal decal, LocalizationEntry entry, Func<string, string, Picture> paint)
    : Component
{
    protected override void OnCreate()
    {
        Runtime.Current.Strings.LocaleChanged += Repaint;
        Repaint();
    }

    protected override void OnDestroy() => Runtime.Current.Strings.LocaleChanged -= Repaint;

    private void Repaint() => decal.Picture = paint(entry.Resolve(), Runtime.Current.Strings.Selected.Code);
}
