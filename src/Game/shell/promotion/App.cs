namespace LarderLane.Game.Shell.Promotion;

/// <summary>One entry of the publisher's promotion list.</summary>
/// <param name="url">The link that a tap opens.</param>
/// <param name="jifen">The entry's weight in the draw.</param>
/// <param name="desc">The address of its picture.</param>
public sealed record App(string name, string type, string url, string jifen, string desc);
