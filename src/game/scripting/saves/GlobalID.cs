namespace Loomwork.Core;

/// <summary>Gives an object an id that its saved records go by.</summary>
public class GlobalID : Behaviour
{
    /// <summary>
    /// Fixed for an object of a scene, so that it is found again; empty in a template, so each copy gets its own.
    /// </summary>
    public string gid = "";

    protected static bool exitingApplication => App.IsQuitting;

    public string GetID() => gid.Length > 0 || Owner.IsTemplate ? gid : gid = Rng.NewGuid().ToString();

    protected override void OnWake() => GetID();
}
