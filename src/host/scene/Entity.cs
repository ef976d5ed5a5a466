using System.Diagnostics.CodeAnalysis;

namespace Thornvale.Host;

/// <summary>Something that lives in a scene and can be destroyed: an object or one of its components.</summary>
public abstract class Entity
{
    private static long created;

    /// <summary>Rises with every object and component made, and so orders them by creation.</summary>
    public long Serial { get; } = ++created;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame in which <paramref name="delay"/> seconds have passed.</summary>
    public void DestroyLater(float delay = 0) => Demolition.Schedule(this, delay);

    public abstract void DestroyNow();
}

/// <summary>The one way to ask whether a reference that may outlive its target is still good.</summary>
public static class Existence
{
    /// <summary>False for null and for anything destroyed, whatever type the reference is held by.</summary>
    public static bool Exists([NotNullWhen(true)] this object? reference) =>
        reference is not (null or Entity { IsDestroyed: true });

    /// <summary>
    /// The reference while it <see cref="Exists"/>, else null; for use before <c>?.</c> and <c>??</c>.
    /// </summary>
    public static T? IfExists<T>(this T? reference) where T : class => reference.Exists() ? reference : null;
}

public enum DestroyCause
{
    Requested,
    SceneUnload,
    Quit,
}
