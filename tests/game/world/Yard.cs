namespace Thornvale.Tests.World;

/// <summary>Furnishes the flat yard of <see cref="Playtest.InYard"/>.</summary>
internal static class Yard
{
    /// <summary>A line of scene objects: the template, with its path's last part as name and unique id.</summary>
    public static string Place(string template, float x, float z, string components = "")
    {
        string name = Path.GetFileName(template);
        return $$"""
            {{name}}: { extends: {{template}}, position: [{{x}}, 0, {{z}}],
              components: { UniqueID: { unique_id: {{name}} }, {{components}} } }

            """;
    }

    public static T The<T>() where T : Component => Assert.Single(Scenes.FindAll<T>());

    public static Construction Build(string id, float x, float z) =>
        Construction.Create(ConstructionData.Get(id)!, new Vector3(x, 0, z))!;
}
