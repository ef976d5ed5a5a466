/*
 * Extends the headless host into a small stage for script tests: it defines a known set of global
 * variables, builds a scene from text and steps one frame. Tests then find objects by name, play
 * their Actions, and read the variable n or the last words of the info log through Trace.
 */
using Loomwork.Core;
using Loomwork.Variables;

namespace Thornvale.Tests.Scripting;

/// <summary>An empty scene with some global variables, on which scripts are played.</summary>
internal sealed class Stage : HeadlessHost
{
    public Stage(string objects)
    {
        // The variables must be defined before Reset reads them, and Reset must run before the
        // objects load, so no object starts with values left by an earlier test.
        Content.Define("loomwork/databases/DatabaseVariables", """
            asset: DatabaseVariables
            variables:
              - { name: n, number: 0 }
              - { name: m, number: 0 }
              - { name: flag, bool: false }
              - { name: word, string: "" }
              - { name: tint, color: "#ff0000" }
              - { name: point, vector3: [1, 2, 3] }
              - { name: icon, sprite: ui/icons/sun }
              - { name: thing, gameObject: ~ }
            """);
        VariablesManager.Reset();
        LoadObjects(objects);
        Step();
    }

    public float N
    {
        // The cast unboxes, so n must hold a float; another number type would throw.
        get => (float)VariablesManager.GetGlobal("n")!;
        set => VariablesManager.SetGlobal("n", value);
    }

    /// <summary>What the debug steps have written, in order.</summary>
    public string Trace =>
        string.Join(' ', Logged.Where(entry => entry.Level == LogLevel.Info)
            .Select(entry => entry.Text.Split(' ')[^1]));

    /// <summary>
    /// Searches all loaded scenes and takes the first match, inactive objects included. A name that
    /// is not found throws.
    /// </summary>
    public SceneObject this[string name] =>
        Scenes.All.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants())
            .First(item => item.Name == name);

    /// <summary>
    /// Returns at once with the actions still running, so the caller can stop them or step frames.
    /// PlayToEnd waits instead.
    /// </summary>
    public Actions Play(string name, SceneObject? invoker = null)
    {
        var actions = this[name].Require<Actions>();
        actions.ExecuteWithTarget(invoker);
        return actions;
    }

    public void PlayToEnd(string name, SceneObject? invoker = null)
    {
        var actions = Play(name, invoker);
        RunUntil(() => !actions.actionsList.isExecuting);
    }
}
