namespace Loomwork.Core;

/// <summary>Hosts the scripting layer's routines, so that they outlast the objects that start them.</summary>
public sealed class CoroutinesManager : Singleton<CoroutinesManager>;
