namespace Thornvale.Host;

/// <summary>Whether a place or direction is meant in the world's axes or in an object's own.</summary>
public enum Space
{
    World,
    Self,
}
