namespace LarderLane.Engine.Ui;

/// <summary>A square white picture that takes the colour of the text around it.</summary>
public sealed class Icon : Image
{
    public Icon(Picture? picture, float size = 32) : base(picture) => Width = Height = size;

    protected override Color? Tint => Ink;
}
