namespace Thornvale.Art;

/// <summary>Where a model is seen from, in degrees.</summary>
/// <param name="Yaw">0 looks at its front (+z), 90 at its +x side.</param>
/// <param name="Pitch">How far above the horizon the eye is.</param>
/// <param name="Tilt">Leans the picture clockwise, to lay a long thing along the diagonal.</param>
public readonly record struct View(float Yaw, float Pitch, float Tilt = 0)
{
    public static readonly View ThreeQuarter = new(32, 27);

    /// <summary>For flat things that lie on the ground.</summary>
    public static readonly View Above = new(25, 52);

    /// <summary>For things held by a shaft along +y, with the working edge towards +z.</summary>
    public static readonly View Tool = new(-72, 10, 42);

    /// <summary>The shape as the eye has it: x to the right, y up, z away.</summary>
    public Shape Apply(Shape shape) => shape.Yaw(180 - Yaw).Pitch(-Pitch).Roll(-Tilt);
}
