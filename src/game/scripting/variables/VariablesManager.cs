/*
 * Static entry points let game code read and write global, local and list variables without
 * holding their stores. A call first looks up the variable or list and gives up quietly when it is
 * absent. Writes to global and local variables update the value and then raise the change through
 * events, while list calls are handed on to ListVariables. Overloads that take a SceneObject find
 * its list through ListOn and pass it to those that take a ListVariables.
 */
using Position = Loomwork.Variables.ListVariables.Position;

namespace Loomwork.Variables;

/// <summary>Reads and writes variables of every scope. What does not exist reads as none and ignores writes.</summary>
public static class VariablesManager
{
    /// <summary>
    /// Created on first access and then kept, so that subscribers and writers meet in the same
    /// instance.
    /// </summary>
    public static VariablesEvents events => field ??= new VariablesEvents();

    /// <summary>
    /// Null comes back both for a missing variable and for one that holds null; ExistsGlobal tells
    /// them apart.
    /// </summary>
    public static object? GetGlobal(string name) => GlobalVariablesUtilities.Get(name)?.Get();

    public static Variable.DataType GetGlobalType(string name) => GlobalVariablesUtilities.Get(name)?.type ?? default;

    public static bool ExistsGlobal(string name) => GlobalVariablesUtilities.Get(name) != null;

    public static void SetGlobal(string name, object? value)
    {
        if (GlobalVariablesUtilities.Get(name) is not { } variable)
            return;

        // The value goes in before the event, so a listener that reads the variable sees the new
        // one. The event is raised even when the value equals the old one, but not when Update
        // throws.
        variable.Update(value);
        events.OnChangeGlobal(name);
    }

    public static object? GetLocal(SceneObject? target, string name, bool inChildren = false) =>
        LocalVariablesUtilities.Get(target, name, inChildren)?.Get();

    public static Variable.DataType GetLocalType(SceneObject? target, string name, bool inChildren = false) =>
        LocalVariablesUtilities.Get(target, name, inChildren)?.type ?? default;

    public static bool ExistsLocal(SceneObject? target, string name, bool inChildren = false) =>
        LocalVariablesUtilities.Get(target, name, inChildren) != null;

    public static void SetLocal(SceneObject? target, string name, object? value, bool inChildren = false)
    {
        if (LocalVariablesUtilities.Get(target, name, inChildren) is not { } variable)
            return;

        variable.Update(value);
        // Raised for the object that was asked, even where inChildren found the variable further
        // down; HelperLocalVariable.Watch listens under that same object.
        events.OnChangeLocal(target, name);
    }

    public static Variable? GetListItem(ListVariables? list, Position position, int index = 0) =>
        list.IfExists()?.Get(position, index);

    public static Variable? GetListItem(SceneObject? target, Position position, int index = 0) =>
        GetListItem(ListOn(target), position, index);

    public static int GetListCount(ListVariables? list) => list.IfExists()?.variables.Count ?? 0;

    public static int GetListCount(SceneObject? target) => GetListCount(ListOn(target));

    /// <summary>
    /// Mind the order: index comes before value here, but Push takes the value first.
    /// </summary>
    public static void ListPush(ListVariables? list, int index, object? value) => list.IfExists()?.Push(value, index);

    public static void ListPush(SceneObject? target, int index, object? value) =>
        ListPush(ListOn(target), index, value);

    public static void ListPush(ListVariables? list, Position position, object? value) =>
        list.IfExists()?.Push(value, position);

    public static void ListPush(SceneObject? target, Position position, object? value) =>
        ListPush(ListOn(target), position, value);

    public static void ListRemove(ListVariables? list, int index) => list.IfExists()?.Remove(index);

    public static void ListRemove(SceneObject? target, int index) => ListRemove(ListOn(target), index);

    public static void ListRemove(ListVariables? list, Position position) => list.IfExists()?.Remove(position);

    public static void ListRemove(SceneObject? target, Position position) => ListRemove(ListOn(target), position);

    public static void ListClear(ListVariables? list)
    {
        // Counts down because a removal shifts the elements after it: three elements go as 2, 1,
        // 0. A missing list counts 0, so the loop would start at -1 and does not run.
        for (int i = GetListCount(list) - 1; i >= 0; i--)
            ListRemove(list, i);
    }

    public static void ListClear(SceneObject? target) => ListClear(ListOn(target));

    /// <summary>Puts every store back to its authored values, without raising change events.</summary>
    public static void Reset()
    {
        GlobalVariablesManager.Instance?.ResetData();
        // Walks a copy, so that a store entering or leaving REGISTER during a reset cannot disturb
        // the loop.
        foreach (var store in LocalVariables.REGISTER.Values.ToArray())
            store.ResetData();
    }

    private static ListVariables? ListOn(SceneObject? target) => target.IfExists()?.Get<ListVariables>();
}
