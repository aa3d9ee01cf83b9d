using System.Numerics;
using Peekaboo.Engine.Scene;
using Peekaboo.Engine.Text;

namespace Peekaboo.Engine.Graphics;

public enum DrawKind
{
    Mesh,
    Text,
}

/// <summary>One thing to draw this frame, with its sort keys.</summary>
public readonly record struct DrawItem(
    DrawKind Kind,
    Node Node,
    Mesh? Mesh,
    Material Material,
    TextMesh? Text,
    Matrix4x4 World,
    int Queue,
    float Distance,
    long Order);
