/*
 * Checks that profiles written by SaveLoadManager restore variables, lists, remembered objects and
 * language, and that missing or damaged records do no harm. Tests build the Yard, change it, save
 * under a number, disturb the state, and load through the Load helper, which waits until the
 * loading has finished. Records sit in StoredSettings under the profile number and the gid of the
 * object, and several tests read or spoil them there directly.
 */
using Loomwork.Core;
using Loomwork.Localization;
using Loomwork.Variables;

namespace Thornvale.Tests.Scripting;

public sealed class ProfileTests
{
    /// <summary>
    /// The gids end the stored keys, so the tests that name a key depend on them. Crate leaves its
    /// scale out of what it remembers.
    /// </summary>
    private const string Yard = """
        Crate: { components: { RememberTransform: { gid: crate, rememberScale: false } } }
        Lamp: { components: { RememberActive: { gid: lamp } } }
        Vase: { components: { RememberActive: { gid: vase } } }
        Shelf: { components: { ListVariables: { gid: shelf, items: [Crate] } } }
        Scores: { components: { ListVariables: { gid: scores, type: Number, items: [1] } } }
        """;

    /// <summary>
    /// The instance is looked up at each use, so a test that restarts the stage does not hold on to
    /// an old manager.
    /// </summary>
    private static SaveLoadManager Saves => SaveLoadManager.Instance!;

    [Fact]
    public void A_profile_brings_back_variables_and_remembered_objects()
    {
        using var stage = new Stage(Yard);
        object[] values = [4f, true, "hi", new Color(0, 1, 0, 0.5f), Vector3.One, Sprite.Load("ui/icons/gold")];
        string[] names = ["n", "flag", "word", "tint", "point", "icon"];
        foreach (var (name, value) in names.Zip(values))
            VariablesManager.SetGlobal(name, value);
        // The arguments are the index and then the value, so Scores becomes two entries long.
        VariablesManager.ListPush(stage["Scores"], 1, 2);
        (stage["Crate"].Position, stage["Crate"].LocalScale) = (Vector3.One, new Vector3(2));
        stage["Lamp"].SetActive(false);
        stage["Vase"].DestroyNow();
        Saves.Save(3);
        // The profile number is padded to two digits in the key, and an object that was switched
        // off is stored as state 1.
        Assert.Equal("""{"state":1}""", StoredSettings.GetText("gamedata:03:lamp"));

        // The globals go back to their defaults and the crate is moved, so the values checked
        // below can only come from the profile.
        VariablesManager.Reset();
        stage["Crate"].Position = Vector3.Zero;
        Load(stage, 3);

        Assert.Equal(values, names.Select(VariablesManager.GetGlobal));
        // The crate was saved at a scale of 2 but comes back at 1, because rememberScale is false.
        Assert.Equal((Vector3.One, Vector3.One), (stage["Crate"].Position, stage["Crate"].LocalScale));
        Assert.False(stage["Lamp"].ActiveSelf);
        Assert.Null(Scenes.FindNamed("Vase"));
        Assert.Equal((1, 2),
            (VariablesManager.GetListCount(stage["Shelf"]), VariablesManager.GetListCount(stage["Scores"])));
    }

    [Fact]
    public void Objects_that_leave_with_their_scene_come_back_as_they_were()
    {
        using var stage = new Stage(Yard);
        stage["Crate"].Position = Vector3.One;
        // Nothing is saved here. The reload destroys the objects, and that must not be remembered
        // as the vase having been switched off, while the crate's move must be.
        stage.LoadScene("fixture");
        stage.Step(3);
        Assert.True(stage["Vase"].IsActive);
        Assert.Equal(Vector3.One, stage["Crate"].Position);
    }

    [Fact]
    public void The_scene_left_by_a_load_does_not_overrule_the_profile()
    {
        using var stage = new Stage(Yard);
        Saves.Save(1);
        // With its record gone, the crate has nothing to restore and starts at zero. Moving it
        // before the second load would bring it back at one if the scene being left could still
        // write its state over the profile.
        StoredSettings.Remove("gamedata:01:crate");
        Load(stage, 1);
        stage["Crate"].Position = Vector3.One;
        Load(stage, 1);
        Assert.Equal(Vector3.Zero, stage["Crate"].Position);
    }

    [Fact]
    public void A_deleted_profile_is_gone_for_good_and_saving_still_works()
    {
        using var stage = new Stage(Yard);
        Saves.Save(1);
        Saves.DeleteProfile(1);
        Assert.DoesNotContain(StoredSettings.Keys, key => key.StartsWith("gamedata:01:"));
        // The list of profiles is written back empty, not removed.
        Assert.Equal("""{"keys":null,"values":null}""", StoredSettings.GetText("gamedata:profiles"));

        Saves.Save(2);
        Assert.True(StoredSettings.Has("gamedata:02:variables:global"));
    }

    [Fact]
    public void Damaged_records_count_as_absent_and_damaged_dates_as_oldest()
    {
        using var stage = new Stage(Yard);
        stage["Crate"].Position = Vector3.One;
        Saves.Save(2);
        StoredSettings.Set("gamedata:02:lamp", "{oops");
        // Profile 2 is the latest, one day after profile 5, with the month written first. The
        // unreadable date of 9 must count as oldest, or LoadLast would choose it.
        StoredSettings.Set("gamedata:profiles", """
            {"keys":[9,2,5],"values":[{"date":"soon"},{"date":"02/01/2026 10:00:00"},{"date":"01/31/2026 10:00:00"}]}
            """);
        stage.Restart();
        // The scene is defined again after the restart so that the load has something to build.
        // Each line of the Yard is indented to sit under objects.
        Content.Define("scenes/fixture", "objects:\n  " + Yard.ReplaceLineEndings("\n  "));

        Saves.LoadLast();
        stage.RunUntil(() => !SaveLoadManager.IsLoading);
        // The broken lamp record reports an error that names its key, but the crate's record must
        // still be restored.
        stage.ClaimError("gamedata:02:lamp");
        Assert.Equal((2, Vector3.One), (SaveLoadManager.ActiveProfile, stage["Crate"].Position));
    }

    [Fact]
    public void Texts_follow_the_language_that_a_load_restores()
    {
        using var stage = new Stage("{}");
        Content.Define("loomwork/databases/DatabaseLocalization", """
            asset: DatabaseLocalization
            languages: [English, Spanish]
            translationList: [{ key: 7, content: [{ language: Spanish, text: '1 hola\nmundo' }] }]
            """);
        // Without saved scenes a load leaves the current one standing, so the label survives to be
        // read after both loads.
        DatabaseGeneral.Load().saveScenes = false;
        var label = stage.Create("""
            components:
              Label: {}
              TextLocalized: { locString: { content: hello, translationID: 7, postProcess: FirstUppercase } }
            """).Require<Label>();
        LocalizationManager.Instance!.ChangeLanguage(Language.Spanish);
        Saves.Save(1);

        // Profile 2 was never saved, so the language falls back to English. Translation 7 has no
        // English text, and the label shows its own content with a capital.
        Load(stage, 2);
        Assert.Equal("Hello", label.Text);
        Load(stage, 1);
        // The capital goes to the first letter, not the first character, and only there. The
        // backslash and n are plain text in the quoted translation and become a line break.
        Assert.Equal("1 Hola\nmundo", label.Text);
    }

    [Fact]
    public void Quitting_runs_no_list_and_makes_no_manager()
    {
        using var stage = new Stage(
            Yard + "\nLast: { components: { Trigger: { igniter: IgniterOnDisable, actions: [ActionWait: 1] } } }");
        // Shutdown disables the Last object, whose igniter would otherwise start a wait and so
        // call for a coroutine manager.
        App.Shutdown();
        Assert.Null(CoroutinesManager.Instance);
    }

    /// <summary>
    /// The extra frame after the flag drops lets the restored objects settle before they are
    /// checked.
    /// </summary>
    private static void Load(Stage stage, int profile)
    {
        Saves.Load(profile);
        stage.RunUntil(() => !SaveLoadManager.IsLoading);
        stage.Step();
    }
}
