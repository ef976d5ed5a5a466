namespace Loomwork.Core;

/// <summary>
/// Something whose state is saved with a profile, once it has registered with <see cref="SaveLoadManager"/>.
/// </summary>
public interface IGameSave
{
    /// <summary>The record's name, which no other participant has.</summary>
    string GetUniqueName();

    Type GetSaveDataType();

    /// <summary>A <see cref="SerializableAttribute"/> record, whose public fields are written; or none.</summary>
    object? GetSaveData();

    /// <summary>Returns to the authored state.</summary>
    void ResetData();

    void OnLoad(object? record);
}
