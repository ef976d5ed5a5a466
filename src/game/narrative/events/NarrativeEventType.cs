namespace Talewright;

/// <summary>What sets an event off.</summary>
public enum NarrativeEventType
{
    /// <summary>Only a call or an effect.</summary>
    Manual = -2,

    /// <summary>Tried in every frame in which no event runs.</summary>
    AutoTrigger = -1,
    InteractActor = 0,
    NearActor = 2,
    AtStart = 5,
    EnterRegion = 10,
    LeaveRegion = 11,
    CraftItem = 12,
    EquipItem = 13,
    CookItem = 14,
    Sleep = 15,
    AddItem = 16,

    /// <summary>The target's message ends.</summary>
    StopDialogue = 17,
    Drink = 18,
    Eat = 19,
    StopSleep = 20,

    /// <summary>The target's event ends.</summary>
    AfterEvent = 30,
}

public enum DialogueMessageType
{
    /// <summary>Stays until the player ends it.</summary>
    DialoguePanel = 0,

    /// <summary>Ends by itself after its duration.</summary>
    InGame = 5,
}
