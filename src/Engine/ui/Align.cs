namespace LarderLane.Engine.Ui;

/// <summary>Where something sits in the room that it is given along one axis.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room. What has a size of its own is centred in it.</summary>
    Stretch,
}
