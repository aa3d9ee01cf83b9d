namespace Peekaboo.Engine.Text;

/// <summary>Where a 3D text stands relative to its node's origin.</summary>
public enum TextAnchor
{
    /// <summary>The text begins at the origin and is centred vertically on it.</summary>
    MiddleLeft,

    /// <summary>The text is centred on the origin both ways.</summary>
    MiddleCenter,
}
