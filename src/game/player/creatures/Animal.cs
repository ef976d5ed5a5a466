namespace Thornvale;

/// <summary>Marks the root of a creature, beside its body. It holds nothing and does nothing.</summary>
public sealed class Animal : Component;

/// <summary>Marks the model that a creature's animations play on. It holds nothing and does nothing.</summary>
public sealed class AnimalAnim : Component;
