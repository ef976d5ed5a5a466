/*
 * Stores an object's position, rotation and scale relative to its parent and derives the world
 * values from them on demand. Local setters go through Change, which marks this object and those
 * below it stale; world setters first convert the value to the parent's space. Reading a world
 * position, rotation, scale or matrix calls RefreshWorld, which brings the parent chain up to date
 * first and caches the result until the next change.
 */
namespace Thornvale.Host;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world values are worked out when read. Everything below a stale object is stale too.
    private bool stale = true;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private Vector3 scale;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return rotation;
        }
        set => LocalRotation = (Parent == null ? value : Parent.Rotation.Inverted * value).Normalized;
    }

    /// <summary>
    /// The product of the local scales down to this object; exact unless an unevenly scaled parent skews it.
    /// </summary>
    public Vector3 Scale
    {
        get
        {
            RefreshWorld();
            return scale;
        }
        // Divides part by part: under a parent of world scale 2, a wanted 6 is stored as 3.
        set => LocalScale = Parent == null ? value : value.DividedBy(Parent.Scale);
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshWorld();
            return ref localToWorld;
        }
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world)
    {
        var inParent = Parent?.PointToLocal(world) ?? world;
        // Undoes position, then rotation, then scale: with position (1,0,0), no rotation and scale
        // 2, the point (5,0,0) becomes (4,0,0) and then (2,0,0).
        return (localRotation.Inverted * (inParent - localPosition)).DividedBy(localScale);
    }

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Turns the object's forward axis to a point; a point on the object itself changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Quaternion.LookAlong(point - Position);
    }

    internal void RefreshWorld()
    {
        if (!stale)
            return;

        stale = false;
        localToWorld = Matrix4x4.Compose(localPosition, localRotation, localScale);
        (rotation, scale) = (localRotation, localScale);
        if (Parent == null)
            return;

        // Row vectors meet the left factor first, so the parent's matrix goes on the right.
        // Reading this property also refreshes the parent, which is why the next two lines can use
        // its fields directly.
        localToWorld *= Parent.LocalToWorld;
        rotation = Parent.rotation * rotation;
        scale *= Parent.scale;
    }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Stopping here also means that several moves with no refresh in between call OnMoved
        // once.
        if (stale)
            return;

        stale = true;
        foreach (var child in Children)
            child.Invalidate();

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning || components[i].HearsMoves)
                components[i].OnMoved();
        }
    }
}
