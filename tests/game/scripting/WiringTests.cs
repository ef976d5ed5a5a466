/*
 * Checks content as it is loaded, without playing the game. One test asks for the settings
 * databases. The other walks each content id down to its components and collects what FaultOf
 * objects to, so it passes only on an empty list. The host is built anew for each test, before its
 * body runs, and disposed afterwards.
 */
using Loomwork.Camera;
using Loomwork.Core;
using Loomwork.Core.Hooks;
using Loomwork.Localization;
using Loomwork.Variables;

namespace Thornvale.Tests.Scripting;

/// <summary>Scripts that load without complaint and still do not work.</summary>
public sealed class WiringTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_settings_assets_are_where_the_runtime_looks()
    {
        Assert.NotNull(IDatabase.LoadDatabase<DatabaseGeneral>(onlyLoad: true)?.GetDataProvider());
        Assert.NotNull(IDatabase.LoadDatabase<DatabaseVariables>(onlyLoad: true));
        Assert.NotNull(IDatabase.LoadDatabase<DatabaseLocalization>(onlyLoad: true));
    }

    /// <summary>
    /// Content that is neither a template nor a list of scene objects gives no roots and is passed
    /// over. Each fault carries id, path and reason, so one failing run names them together.
    /// </summary>
    [Fact]
    public void Scenes_and_templates_follow_the_wiring_rules() =>
        Assert.Empty(
            from id in Content.Ids
            let content = Content.Inspect(id)
            from root in content is Template template ? [template.Root] : content as List<SceneObject> ?? []
            from item in root.SelfAndDescendants()
            from component in item.Components
            let fault = FaultOf(component, inScene: content is not Template)
            where fault != null
            select $"{id}: {item.Path}: {fault}");

    /// <summary>
    /// The first matching arm wins, so a component gets at most one fault. A gid is judged by
    /// place: LocalVariables and RememberBase need one in a scene, while in a template a filled gid
    /// is the fault. The last check reads only the direct base type.
    /// </summary>
    private static string? FaultOf(Component component, bool inScene) => component switch
    {
        LocalVariables or RememberBase when inScene && component is GlobalID { gid: "" } => "needs a fixed gid",
        GlobalID { gid: not "" } when !inScene => "its copies would share a gid",
        Trigger trigger when trigger.igniters.Keys.Any(key => key != Trigger.ALL_PLATFORMS_KEY) =>
            "an igniter is for one platform only",
        TheCamera or CameraController when component.Sibling<HookCamera>() == null => "the camera has no hook",
        CameraMotorTypeAdventure { orbitInput: not CameraMotorTypeAdventure.OrbitInput.HoldRightMouse }
            or CameraMotorTypeFirstPerson { rotateInput: not CameraMotorTypeFirstPerson.RotateInput.HoldRightMouse } =>
            "the camera would turn while the pointer is in use",
        _ when component.GetType().BaseType is { IsGenericType: true } kind
            && kind.GetGenericTypeDefinition() == typeof(Singleton<>) => "a manager must make itself",
        _ => null,
    };
}
