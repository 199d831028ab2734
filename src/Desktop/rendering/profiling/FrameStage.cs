namespace LarderLane.Desktop.Rendering.Profiling;

/// <summary>The steps of a frame that a <see cref="FrameProfile"/> tells apart, in the order that they run.</summary>
public enum FrameStage
{
    /// <summary>The game's own work: input, physics, rules, walkers and animation.</summary>
    Logic,

    /// <summary>Taking in the renderers that moved or changed.</summary>
    Items,

    /// <summary>Finding what can be seen, near to far, and merging it into batches.</summary>
    Sight,

    /// <summary>Decals, soft shadows and halos.</summary>
    Flats,

    /// <summary>Painting the screens that stand in the world.</summary>
    WorldScreens,

    /// <summary>Waiting for the last picture, bringing it to the window with its overlay, and swapping.</summary>
    ShowLast,

    LightMap,
    SunShadow,
    Reflections,

    /// <summary>Sending the solid batches and the sky.</summary>
    Solids,

    /// <summary>The screens in the world, decals, shade and halos.</summary>
    SeeThrough,

    Flare,

    /// <summary>Painting the HUD and the menus.</summary>
    Overlay,
}
