/*
 * Keeps profile data as text under text keys, with numbers layered on top of the text methods. A
 * concrete provider supplies the text, key and delete operations and inherits the number methods,
 * as DataProviderDefault does by forwarding to StoredSettings. Numbers are written and parsed with
 * the invariant culture, so a value saved under one locale reads back under another.
 */
using System.Globalization;

namespace Loomwork.Core;

/// <summary>Where the profiles are kept.</summary>
public abstract class IDataProvider : DataAsset
{
    public string title = "";
    public string description = "";

    public abstract string GetString(string key, string defaultValue = "");

    public abstract void SetString(string key, string value);

    public abstract void DeleteAll();

    public abstract void DeleteKey(string key);

    public abstract bool HasKey(string key);

    public virtual float GetFloat(string key, float defaultValue = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) ? value : defaultValue;

    /// <summary>
    /// Takes whole numbers only: a 2.5 stored by SetFloat does not parse here and gives
    /// defaultValue, while 3 is stored as "3" and does.
    /// </summary>
    public virtual int GetInt(string key, int defaultValue = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : defaultValue;

    public virtual void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public virtual void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));
}

/// <summary>Keeps the profiles in the stored settings, which write numbers as the base does.</summary>
public sealed class DataProviderDefault : IDataProvider
{
    public override string GetString(string key, string defaultValue = "") => StoredSettings.GetText(key, defaultValue);

    public override void SetString(string key, string value) => StoredSettings.Set(key, value);

    public override void DeleteAll() => StoredSettings.RemoveAll();

    public override void DeleteKey(string key) => StoredSettings.Remove(key);

    public override bool HasKey(string key) => StoredSettings.Has(key);
}
