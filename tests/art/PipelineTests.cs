/*
 * Checks the way from recipes to files: models parse under strict validation and repeat byte for
 * byte, the GLB follows glTF's conventions, scattered models keep to a triangle limit, and
 * AssetFolder.Make leaves the right files behind.
 */
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Thornvale.Art.Tests;

public class PipelineTests
{
    private static readonly AssetList All = AssetList.FromAllSources();

    [Fact]
    public void Every_model_is_valid_and_the_same_each_time()
    {
        // Recipes run side by side here, so they must not depend on shared state that changes, or
        // the comparison of two runs could fail.
        Parallel.ForEach(All.Models.Keys, id =>
        {
            var recipe = All.Files[$"models/{id}.glb"];
            byte[] file = recipe();

            Assert.NotEmpty(ModelRoot.ParseGLB(file, new ReadSettings { Validation = ValidationMode.Strict })
                .LogicalMeshes);
            Assert.True(file.SequenceEqual(recipe()), $"{id} differs from one run to the next");
        });
    }

    [Fact]
    public void A_file_is_mirrored_and_wound_as_the_standard_says()
    {
        // The corners wind so that the normal is +X. Mirroring X alone would leave the cross
        // product of the edges at +X, so the writer must also reverse the winding to reach the -X
        // expected below.
        var facingRight = Fan(V(1, 0, 0), V(1, 1, 0), V(1, 0, 1)).Paint(new Colour(0.5f, 0, 1)).Glowing();

        var primitive = ModelRoot.ParseGLB(GlbWriter.Write(facingRight)).LogicalMeshes[0].Primitives[0];

        var points = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var (a, b, c) = primitive.GetTriangleIndices().Single();
        Assert.All(points, point => Assert.Equal(-1, point.X));
        Assert.Equal(-Vector3.UnitX, Vector3.Cross(points[b] - points[a], points[c] - points[a]));
        Assert.Equal(-Vector3.UnitX, primitive.GetVertexAccessor("NORMAL").AsVector3Array()[0]);
        // glTF stores vertex colours as linear values: sRGB 0.5 becomes ((0.5 + 0.055) /
        // 1.055)^2.4, about 0.214.
        Assert.Equal(0.214f, primitive.GetVertexAccessor("COLOR_0").AsVector3Array()[0].X, 0.001f);
        Assert.Equal("glow", primitive.Material.Name);
    }

    [Theory]
    [InlineData("cover/", 50)]
    [InlineData("rocks/", 180)]
    [InlineData("shrubs/", 260)]
    [InlineData("trees/", 330)]
    public void What_is_scattered_by_the_thousand_stays_light(string folder, int triangles)
    {
        Assert.Empty(All.Models
            .Where(model => model.Key.StartsWith(folder) && model.Value().Flatten().Faces.Count > triangles)
            .Select(model => model.Key));
    }

    [Fact]
    public void Making_sweeps_only_stale_assets_and_outlives_a_broken_recipe()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        var before = new AssetList();
        before.File("sounds/old.wav", () => [1]);
        before.File("letter.txt", () => [1]);
        var after = new AssetList();
        after.File("sounds/new.wav", () => [2]);
        after.File("sounds/broken.wav", () => throw new InvalidOperationException());

        Assert.True(AssetFolder.Make(before, folder));
        // False reports the broken recipe, yet the run still has to write new.wav and sweep
        // old.wav. The letter stays although the second list does not name it, and broken.wav
        // leaves no file.
        Assert.False(AssetFolder.Make(after, folder));

        var left = Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(Path.GetFileName).Order();
        Assert.Equal(["letter.txt", "new.wav"], left);
        Directory.Delete(folder, recursive: true);
    }
}
