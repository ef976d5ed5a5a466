/*
 * Builds a small debugging window by reflection over whichever object was registered last.
 * Register puts this behaviour on a kept scene object; OnFrame then polls the key and either
 * destroys the window or has Open build it from the object's members. The window's existence is
 * the only record of being open. Edits go straight into the registered object, and Write and Run
 * report on the window's status line through Say.
 */
using System.ComponentModel;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Thornvale.Host;

/// <summary>
/// Opens on F1 and lists the public members of one options object: a button for each method, a switch or a field for
/// each property. A <see cref="DisplayNameAttribute"/> gives a member another caption than its name.
/// </summary>
public sealed partial class DebugConsole : Behaviour
{
    /// <summary>
    /// Members inherited from a base class of the options get no row.
    /// </summary>
    private const BindingFlags OwnMembers = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static DebugConsole? console;

    private object options = null!;
    private SceneObject? window;

    public static bool IsOpen => console.IfExists()?.window.Exists() == true;

    /// <summary>Takes the place of the options registered before.</summary>
    public static void Register(object options)
    {
        // Left in the scene, the former console would answer F1 as well and open a second window.
        console.IfExists()?.Owner.DestroyNow();
        console = new SceneObject("Debug console").Add<DebugConsole>(made => made.options = options);
        Scenes.Keep(console.Owner);
    }

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.F1))
            return;

        if (window.Exists())
            window.DestroyNow();
        else
            Open();
    }

    /// <summary>
    /// Only a capital right after a small letter starts a new word: "AddAllCoins" becomes "Add all
    /// coins", but "ShowFPS" becomes "Show fPS".
    /// </summary>
    private static string CaptionOf(MemberInfo member) =>
        member.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName
        ?? InnerCapital().Replace(member.Name, capital => " " + capital.Value.ToLowerInvariant());

    [GeneratedRegex("(?<=[a-z])[A-Z]")]
    private static partial Regex InnerCapital();

    private void Open()
    {
        window = Content.Load<Template>("ui/debug/console").Create(parent: Owner);
        foreach (var property in options.GetType().GetProperties(OwnMembers))
        {
            if (property is { GetMethod.IsPublic: true, SetMethod.IsPublic: true })
                AddEditor(property);
        }

        foreach (var method in options.GetType().GetMethods(OwnMembers))
        {
            // Run turns the method into an Action, which only a void method without parameters
            // fits.
            if (!method.IsSpecialName && method.ReturnType == typeof(void) && method.GetParameters().Length == 0)
                AddRow<Button>("button", "Methods", method).onClick.Raised += () => Run(method);
        }
    }

    private void AddEditor(PropertyInfo property)
    {
        // Read once per opening: a value that the game changes later shows only when the window is
        // opened again.
        object? value = property.GetValue(options);
        if (value is bool on)
        {
            var toggle = AddRow<Toggle>("switch", "Properties", property);
            toggle.IsOn = on;
            // Attached after the initial value is set, so that filling the switch does not count
            // as an edit.
            toggle.onChanged.Raised += now => property.SetValue(options, now);
            return;
        }

        var field = AddRow<TextField>("field", "Properties", property);
        // The invariant culture matches the conversion in Write, so 0.5 is shown and read back as
        // "0.5" under any system language.
        field.Text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        field.onChanged.Raised += text => Write(property, text);
    }

    /// <summary>A text that is no value of the property's type leaves the last good one in place.</summary>
    private void Write(PropertyInfo property, string text)
    {
        var converter = TypeDescriptor.GetConverter(property.PropertyType);
        // IsValid tries the conversion and answers false where it throws, so half-typed text
        // raises no error here.
        bool valid = converter.IsValid(text);
        if (valid)
            property.SetValue(options, converter.ConvertFromInvariantString(text));
        Say(valid ? "" : $"{CaptionOf(property)} is still {property.GetValue(options)}.");
    }

    private void Run(MethodInfo method)
    {
        Say("");
        // Entries logged while the method runs appear on the status line, the last one winning.
        // RaiseGuarded logs an exception instead of passing it on, so a failure is echoed too and
        // the unsubscribing below is still reached.
        Log.Written += Echo;
        method.CreateDelegate<Action>(options).RaiseGuarded(static run => run());
        Log.Written -= Echo;

        // An exception is logged with its stack trace, of which the status line has room for the
        // first line only.
        void Echo(LogEntry entry) => Say(entry.Text.Split('\n')[0]);
    }

    private void Say(string text) => window.IfExists()?.Descendant("Status")!.Require<Label>().Text = text;

    private T AddRow<T>(string look, string list, MemberInfo member) where T : Control
    {
        // Needs the window to be set already, and a look whose template holds both a label and a
        // T.
        var row = Content.Load<Template>("ui/debug/" + look).Create(parent: window!.Descendant(list));
        row.Name = member.Name;
        row.GetInChildren<Label>()!.Text = CaptionOf(member);
        return row.GetInChildren<T>()!;
    }
}
