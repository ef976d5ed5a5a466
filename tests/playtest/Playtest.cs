namespace Thornvale.Testing;

/// <summary>The real game without a window, played through its pointer and keys.</summary>
public sealed partial class Playtest : HeadlessHost
{
    private const string YardYaml = """
        objects:
          Game: managers/game
          Narrative: managers/narrative
          Generator: { components: { WorldGenerator: { mode: Editor }, NavSurface: { buildOnStart: true } } }
          Camera: managers/camera
          Player: player/player
          Ground: { layer: Floor, components: { BoxCollider: { center: [0, -0.5, 0], size: [80, 1, 80] } } }
        """;

    private readonly string scene;
    private readonly string? sceneYaml;

    private Playtest(int seed, string scene, string? sceneYaml) : base(seed)
    {
        (this.scene, this.sceneYaml) = (scene, sceneYaml);
        Enter();
    }

    public PlayerCharacter Player => PlayerCharacter.GetFirst() ?? throw new InvalidOperationException("There is no player.");

    public PlayerData Record => PlayerData.Get();

    /// <summary>A new game in a scene of the real game, at the moment when the player has appeared.</summary>
    public static Playtest NewGame(int seed = 1, string scene = "world") => new(seed, scene, null);

    /// <summary>A generated world without the story, whose dialogues would hold the game up.</summary>
    /// <param name="areas">How many times the usual area it has.</param>
    public static Playtest InWilderness(int seed = 1, int areas = 1) => new(seed, "wilderness", $$"""
        extends: scenes/world
        objects:
          Story: remove
          Generator:
            extends: managers/generator
            components: { WorldGenerator: { map_size: {{200 * MathF.Sqrt(areas)}}, nb_zones: {{100 * areas}} } }
        """);

    /// <summary>Flat ground with the player at its middle and these scene objects on it. It is quick to start.</summary>
    public static Playtest InYard(string objects = "", int seed = 1) =>
        new(seed, "yard", $"{YardYaml}\n  {objects.ReplaceLineEndings("\n  ")}");

    /// <summary>Saves, ends the program and starts it again into the saved game.</summary>
    public void SaveAndRestart()
    {
        if (!TheGame.Get().Save())
            throw new IOException("The game was not saved.");
        RestartGame();
    }

    public void RestartGame()
    {
        Restart();
        Enter();
    }

    /// <summary>Runs until the scene that is loading has its player and has faded in.</summary>
    public void AwaitWorld()
    {
        Step(2);
        RunUntil(() => PlayerCharacter.GetFirst() != null && BlackPanel.Get()?.IsVisible() != true, seconds: 15);
        Run(0.6f);
    }

    /// <summary>Does something that loads a scene, and waits for the new one.</summary>
    public void AwaitNextWorld(Action leave)
    {
        var old = Player;
        leave();
        RunUntil(() => !old.Exists(), seconds: 30);
        AwaitWorld();
    }

    public static ItemData Item(string id) => ItemData.Get(id) ?? throw new ArgumentException($"There is no item {id}.");

    public int Count(string item) => Player.Inventory.CountItem(Item(item));

    public float Vital(AttributeType type) => Player.Attributes.GetAttributeValue(type);

    public IEnumerable<Item> Dropped(string item) => Thornvale.Item.GetAll().Where(lying => lying.data?.id == item);

    /// <summary>The nearest object in play whose name begins so.</summary>
    public Selectable Nearest(string name) =>
        Selectable.GetAll()
            .Where(item => item.Owner.IsActive && item.Owner.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase))
            .MinBy(item => Vector3.Distance(item.GetPosition(), Player.GetPosition()))
        ?? throw new InvalidOperationException($"There is no {name}.");

    /// <summary>A gift for a test that is about something else than getting the item.</summary>
    public void Give(string item, int quantity = 1)
    {
        Player.Inventory.GainItem(Item(item), quantity);
        Run(0.15f);
    }

    private void Enter()
    {
        if (sceneYaml != null)
            Content.Define("scenes/" + scene, sceneYaml);
        LoadScene(scene);
        if (scene == TitleScene)
            Run(1);
        else
            AwaitWorld();
    }
}
