namespace Loomwork.Core;

/// <summary>A text id that content can hang on a node.</summary>
[Shorthand(nameof(value))]
public sealed class UniqueInstanceID
{
    public string value = "";
}
