/*
 * Keeps an ordered list of typed values that can be read by index or relative to a cursor, and
 * that can be saved. Access goes through Count or variables first, which runs Initialize and so
 * fills elements before they are touched. Push and Remove change the list and raise an event with
 * the owner, index and value; Load works through them, while Fill replaces the elements silently.
 * Fill leaves the inherited table unset, so a lookup by name finds nothing here.
 */
namespace Loomwork.Variables;

/// <summary>
/// An ordered list of values of one type, with a cursor. In content, <c>items</c> gives the first values.
/// </summary>
public sealed class ListVariables : LocalVariables
{
    public bool save = true;
    public Variable.DataType type = Variable.DataType.GameObject;

    private readonly List<Variable> elements = [];

    public enum Position { Index, First, Last, Previous, Current, Next, Random }

    /// <summary>The cursor. Reading an element moves it there.</summary>
    public int iterator { get; set; }

    public ListView<Variable> variables
    {
        get
        {
            Initialize();
            return new(elements);
        }
    }

    protected override bool IsSaved => save;

    private int Count => variables.Count;

    /// <summary>
    /// Count must run before elements is read, as it fills the list. An index out of range gives
    /// null and leaves the cursor alone.
    /// </summary>
    public Variable? Get(int index) => index >= 0 && index < Count ? elements[iterator = index] : null;

    /// <summary><c>Previous</c> and <c>Next</c> wrap round the ends.</summary>
    public Variable? Get(Position position, int index = 0)
    {
        if (position == Position.Previous)
            PrevIterator();
        else if (position == Position.Next)
            NextIterator();
        // The cursor has already moved for these two, and IndexOf would step a second time. From 2
        // in a list of three, Next wraps to 0.
        return Get(position is Position.Previous or Position.Next ? iterator : IndexOf(position, index));
    }

    public void Push(object? value, int index)
    {
        // The upper limit is Count, not Count - 1, so that a value can be appended.
        index = int.Clamp(index, 0, Count);
        elements.Insert(index, new Variable(Rng.NewGuid().ToString("N"), type, value, save));
        VariablesManager.events.OnListAdd(Owner, index, value);
    }

    /// <summary>
    /// Last means after the last element here; IndexOf would give that element's own place and
    /// insert before it.
    /// </summary>
    public void Push(object? value, Position position = Position.Last, int index = 0) =>
        Push(value, position == Position.Last ? Count : IndexOf(position, index));

    public void Remove(int index)
    {
        if (index < 0 || index >= Count)
            return;

        // Read before the removal, so that the event can still carry it.
        object? value = elements[index].Get();
        elements.RemoveAt(index);
        VariablesManager.events.OnListRemove(Owner, index, value);
    }

    public void Remove(Position position, int index = 0) => Remove(IndexOf(position, index));

    public void SetInterator(int value) => iterator = value < 0 ? 0 : int.Min(value, Count - 1);

    public void NextIterator() => iterator = iterator + 1 >= Count ? 0 : iterator + 1;

    public void PrevIterator() => iterator = iterator - 1 < 0 ? Count - 1 : iterator - 1;

    public override string GetUniqueName() => $"variables:list:{GetID()}";

    public override object? GetSaveData() => DatabaseVariables.Container.Of(save ? variables : []);

    protected override void Fill(IEnumerable<Variable> authored)
    {
        elements.Clear();
        // Copies, so that changes to the elements don't reach the authored variables, from which a
        // reset fills the list again.
        elements.AddRange(authored.Select(variable => new Variable(variable)));
    }

    protected override void Load(DatabaseVariables.Container record)
    {
        // The record of a list of objects is always empty, and would wipe the list.
        if (!save || !Variable.CanSave(type))
            return;

        // The number is taken once, since Count shrinks with each removal.
        for (int left = Count; left > 0; left--)
            Remove(0);
        foreach (var loaded in record.variables)
            Push(loaded.Get());
    }

    [Longhand]
    private static ContentNode SpellOut(ContentNode node)
    {
        node = node.IsList ? node.Under("items") : node;
        if (node["items"] is not { } items)
            return node;

        // With type Number the key is "number", so an item 5 is put under number; with no type
        // given the key is "gameObject".
        string key = Variable.KeyOf(node[nameof(type)]?.As<Variable.DataType>() ?? Variable.DataType.GameObject);
        return node.Without("items").And(nameof(references), items.With(items.Items.Select(item => item.Under(key))));
    }

    // An empty list has only the place 0 to offer, and draws nothing for it: worlds depend on the order of draws.
    private int IndexOf(Position position, int index) => position switch
    {
        Position.First => 0,
        Position.Last => Count - 1,
        Position.Previous => iterator - 1,
        Position.Current => iterator,
        Position.Next => iterator + 1,
        Position.Random => Count > 0 ? Rng.Range(0, Count) : 0,
        _ => index,
    };
}
