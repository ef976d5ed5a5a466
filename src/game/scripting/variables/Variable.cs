using System.Globalization;
using Loomwork.Core;

namespace Loomwork.Variables;

/// <summary>
/// A named, typed value. In content: <c>{ name: score, number: 0 }</c>. It is saved as it stands, so its field names
/// are the keys of the stored record.
/// </summary>
[Serializable]
public sealed class Variable()
{
    public const bool SAVE_BY_DEFAULT = true;

    public string name = "";
    public bool save = SAVE_BY_DEFAULT;

    /// <summary>Selects the one holder below that carries meaning.</summary>
    public DataType type;

    /// <summary>A bit for each slot of <see cref="GlobalTags"/>.</summary>
    public int tags;

    public VariableStr varStr = new();
    public VariableNum varNum = new();
    public VariableBol varBol = new();
    public VariableCol varCol = new();
    public VariableVc2 varVc2 = new();
    public VariableVc3 varVc3 = new();
    public VariableTxt varTxt = new();
    public VariableSpr varSpr = new();
    public VariableObj varObj = new();

    public Variable(string name, DataType type, object? value, bool save = SAVE_BY_DEFAULT) : this()
    {
        (this.name, this.save) = (name, save);
        Set(type, value);
    }

    public Variable(Variable variable) : this()
    {
        (name, type, save) = (variable.name, variable.type, variable.save);
        for (var each = DataType.String; each <= DataType.GameObject; each++)
            HolderOf(each)!.Boxed = variable.HolderOf(each)!.Boxed;
    }

    public enum DataType { Null, String, Number, Bool, Color, Vector2, Vector3, Texture2D, Sprite, GameObject }

    public enum VarType { GlobalVariable, LocalVariable, ListVariable }

    public static bool CanSave(DataType type) => VariableBase.CanSaveType(type);

    /// <summary>How a value reads on screen.</summary>
    public static string TextOf(object? value) => value switch
    {
        null => "null",
        SceneObject item => item.Name,

        // Past seven digits a float shows only its rounding errors.
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>The value; none for an object that has been destroyed.</summary>
    public object? Get() => HolderOf(type)?.Boxed.IfExists();

    public T? Get<T>() => Get() is { } value ? (T)value : default;

    /// <exception cref="InvalidCastException">The value does not suit the variable's type.</exception>
    public void Update(object? value) => HolderOf(type)?.Boxed = value;

    public void Set(DataType type, object? value)
    {
        this.type = type;
        Update(value);
    }

    public bool CanSave() => HolderOf(type)?.CanSave() ?? false;

    /// <summary>The key that gives a value of this type in content.</summary>
    internal static string KeyOf(DataType type) => char.ToLowerInvariant(type.ToString()[0]) + type.ToString()[1..];

    [Longhand]
    private static ContentNode SpellOut(ContentNode node)
    {
        string[] holders =
        [
            nameof(varStr), nameof(varNum), nameof(varBol), nameof(varCol), nameof(varVc2), nameof(varVc3),
            nameof(varTxt), nameof(varSpr), nameof(varObj),
        ];
        foreach (var (holder, kind) in holders.Zip(Enum.GetValues<DataType>().Skip(1)))
        {
            if (node[KeyOf(kind)] is { } value)
                return node.Without(KeyOf(kind)).And(nameof(type), node.With($"{kind}"))
                    .And(holder, value.Under("value"));
        }

        return node;
    }

    private VariableBase? HolderOf(DataType kind) => kind switch
    {
        DataType.String => varStr,
        DataType.Number => varNum,
        DataType.Bool => varBol,
        DataType.Color => varCol,
        DataType.Vector2 => varVc2,
        DataType.Vector3 => varVc3,
        DataType.Texture2D => varTxt,
        DataType.Sprite => varSpr,
        DataType.GameObject => varObj,
        _ => null,
    };
}
