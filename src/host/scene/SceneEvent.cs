using System.Reflection;

namespace Thornvale.Host;

/// <summary>An event that both content and code can listen to. Content's listeners are called first.</summary>
[Shorthand(nameof(listeners))]
public class SceneEvent
{
    public Listener[] listeners = [];

    public event Action? Raised;

    public void Raise()
    {
        foreach (var listener in listeners)
            listener.Call(null);
        Raised?.Invoke();
    }
}

/// <inheritdoc cref="SceneEvent"/>
[Shorthand(nameof(listeners))]
public class SceneEvent<T>
{
    public Listener[] listeners = [];

    public event Action<T>? Raised;

    public void Raise(T argument)
    {
        foreach (var listener in listeners)
            listener.Call(argument);
        Raised?.Invoke(argument);
    }
}

/// <summary>A call wired in content: <c>{ target: Loader, call: SceneLoader.LoadLevel, with: world }</c>.</summary>
public sealed class Listener : ISelfChecking
{
    public SceneObject target = null!;

    /// <summary>
    /// A public method or property of one of the target's components, or a method of the object itself.
    /// </summary>
    public string call = "";

    /// <summary>The argument. Without it a method that takes one is given the event's.</summary>
    public ContentNode? with;

    void ISelfChecking.Check(ContentNode source)
    {
        if (Resolve() is not var (_, method))
            throw source.Error($"{target.Name} has no \"{call}\" that takes {(with == null ? "no" : "one")} argument");
        with?.As(method.GetParameters()[0].ParameterType);
    }

    internal void Call(object? eventArgument)
    {
        if (!target.Exists() || Resolve() is not var (receiver, method))
            return;

        object?[] arguments = [.. method.GetParameters().Select(parameter =>
            with != null ? with.As(parameter.ParameterType)
            : parameter.ParameterType.IsInstanceOfType(eventArgument) ? eventArgument
            : parameter.HasDefaultValue ? parameter.DefaultValue
            : null)];
        method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private (object Receiver, MethodInfo Method)? Resolve()
    {
        int dot = call.LastIndexOf('.');
        string member = call[(dot + 1)..];
        object? receiver = dot < 0 ? target : target.Components.FirstOrDefault(c => ContentTypes.IsA(c, call[..dot]));
        var method = receiver?.GetType().GetMethods()
            .Where(m => m.Name == member || m.Name == $"set_{member}")
            .Where(m => m.GetParameters() is var parameters
                && (parameters.Length == 1 || (parameters.Length == 0 && with == null))
                && !parameters.Any(p => p.ParameterType.IsArray))
            .MinBy(m => m.GetParameters().Length);
        return method == null ? null : (receiver!, method);
    }
}
