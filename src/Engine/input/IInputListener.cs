namespace LarderLane.Engine.Input;

/// <summary>Something that hears input at the start of a frame.</summary>
public interface IInputListener
{
    /// <summary>Listeners with a higher number hear an event first.</summary>
    int Priority { get; }

    /// <summary>Runs in every frame, before its events.</summary>
    void BeginFrame() { }

    /// <summary>True keeps the event from the listeners below. Releases and lost focus reach all of them.</summary>
    bool Handle(in InputEvent input);
}
