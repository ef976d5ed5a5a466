/*
 * Stores a character's position and rotation through the SaveLoadManager and puts them back.
 * JoinSaves records the starting place and, if save is set, registers the character. GetSaveData
 * and OnLoad then write and read the place. ResetData sends the recorded start through OnLoad, so
 * before JoinSaves has run it would move the character to the origin.
 */
using Loomwork.Core;

namespace Loomwork.Characters;

public partial class Character : IGameSave
{
    private const int SavePriority = 50;

    /// <summary>Keeps the character's place in the saved profile.</summary>
    public bool save;

    private SaveData initSaveData = new();

    /// <summary>Takes its stored place only when a profile is loaded, not whenever a scene starts.</summary>
    protected virtual bool LimitOnLoad => false;

    public virtual string GetUniqueName() => $"character:{GetUniqueCharacterID()}";

    public virtual Type GetSaveDataType() => typeof(SaveData);

    public virtual object GetSaveData() => new SaveData { position = Owner.Position, rotation = Owner.Rotation };

    public virtual void ResetData() => OnLoad(initSaveData);

    /// <summary>
    /// A null record, or one of another type, leaves the character where it is.
    /// </summary>
    public virtual void OnLoad(object? record)
    {
        if (record is SaveData place)
        {
            characterLocomotion.Teleport(place.position);
            Owner.Rotation = place.rotation;
        }
    }

    protected virtual string GetUniqueCharacterID() => gid;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // On quitting, the manager is not told of the character's end.
        if (save && DestroyCause != Thornvale.Host.DestroyCause.Quit)
        {
            SaveLoadManager.Instance?.OnDestroyIGameSave(this);
        }
    }

    private void JoinSaves()
    {
        // Recorded even when save is off, as ResetData relies on it. An override of GetSaveData
        // must still return SaveData, or this cast throws.
        initSaveData = (SaveData)GetSaveData();
        if (save)
        {
            SaveLoadManager.Instance?.Initialize(this, SavePriority, LimitOnLoad);
        }
    }

    [Serializable]
    public sealed class SaveData
    {
        public Vector3 position;
        public Quaternion rotation = Quaternion.Identity;
    }

    /// <summary>Where the player is to stand in the next scene.</summary>
    public sealed class OnLoadSceneData(Vector3 position, Quaternion rotation)
    {
        public readonly Vector3 position = position;
        public readonly Quaternion rotation = rotation;

        public bool active { get; private set; } = true;

        /// <summary>
        /// Nothing sets active again, so each new placement needs a new object.
        /// </summary>
        public void Consume() => active = false;
    }
}
