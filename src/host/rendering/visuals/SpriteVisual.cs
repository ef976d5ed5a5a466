namespace Thornvale.Host;

/// <summary>Shows a picture upright in the world, readable when the object looks the way the camera does.</summary>
public sealed class SpriteVisual : Visual
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>The picture's longer side, in metres.</summary>
    public float Size = 1f;

    /// <summary>Turns to the camera whichever way the object looks.</summary>
    public bool FacesCamera;

    /// <summary>Shows through whatever stands before it, as a marker should.</summary>
    public bool OnTop;

    // A sprite shines with its own colours until it is told to receive shadows.
    public SpriteVisual() => CastsShadows = ReceivesShadows = false;

    public override Bounds Bounds => Bounds.Around(Owner.Position, new Vector3(Size * Owner.Scale.Length()));

    internal override void Draw(DrawList list, Passes passes)
    {
        if (Sprite == null)
            return;

        float half = Size / 2f / Math.Max(Sprite.Width, Sprite.Height);
        Vector3 center = Owner.Position;
        Vector3 right = (FacesCamera ? list.Right : Owner.Right) * (Owner.Scale.X * Sprite.Width * half);
        Vector3 up = (FacesCamera ? list.Up : Owner.Up) * (Owner.Scale.Y * Sprite.Height * half);
        int start = list.StreamLength;
        list.AppendQuad(center - right - up, center - right + up, center + right + up, center + right - up);

        Shading shading = ReceivesShadows ? Shading.Lit : Shading.Unlit;
        var style = new DrawStyle(shading, Blending.Fade, Sprite, OnTop: OnTop);
        list.AddStream(new MeshPart(start, 6), style, Color, center, passes & Passes.View);
    }
}
