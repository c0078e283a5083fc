using System.Numerics;
using Brushvale.Platform.Rendering;

namespace Brushvale.Platform.UI;

/// <summary>What a graphic needs to add its draw commands: the list, its canvas, the inherited alpha and clip.</summary>
internal readonly struct GraphicDrawContext
{
    public GraphicDrawContext(DrawList list, Canvas canvas, Camera? camera, float alpha, bool hasClip, Rect clip)
    {
        List = list;
        Canvas = canvas;
        Camera = camera;
        Alpha = alpha;
        HasClip = hasClip;
        Clip = clip;
    }

    public DrawList List { get; }

    public Canvas Canvas { get; }

    public Camera? Camera { get; }

    /// <summary>Product of the canvas groups' alphas above the graphic.</summary>
    public float Alpha { get; }

    public bool HasClip { get; }

    public Rect Clip { get; }

    public Vector2 ToScreen(Vector3 world) => Canvas.WorldToScreen(world, Camera);
}
