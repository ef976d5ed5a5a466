/*
 * Checks figures by sampling their animation clips: the pace of a planted foot, the closing of
 * loops, the difference between a creature's clips and its idle, and the agreement of the written
 * GLB with the skeleton solver. The figures come from recipes in one shared asset list, called
 * through Make.
 */
using SharpGLTF.Schema2;

namespace Thornvale.Art.Tests;

public class FigureTests
{
    private static readonly AssetList All = AssetList.FromAllSources();

    [Theory]
    [InlineData("walk", 0, 1.5f)]
    [InlineData("run", 0, 4.5f)]
    [InlineData("run-back", 180, 4.5f)]
    [InlineData("walk-left", -90, 1.5f)]
    public void A_planted_foot_keeps_pace_with_the_ground(string gait, float heading, float speed)
    {
        var clip = Make("figures/player").Clips.Single(clip => clip.Name == gait);
        var foot = Human.LimbsOn(Anatomy.Left).Leg.Foot;
        Vector3 At(float time) => Human.Skeleton.Solve(clip.At(time))[foot.Index].Position;

        // The left foot must be planted from 0.05 to 0.09 seconds in each gait listed. Seen from
        // the moving body it then slides the opposite way at the same speed, hence -speed below:
        // at 4.5 it covers 0.18 between the samples.
        var velocity = (At(0.09f) - At(0.05f)) / 0.04f;

        Assert.Equal(0, Vector3.Distance(Shapes.Polar(heading, -speed), velocity), 0.05f);
        Assert.Equal(foot.Rest.Y, At(0.07f).Y, 0.005f);
    }

    [Fact]
    public void Every_clip_ends_where_it_began_unless_it_leads_somewhere()
    {
        string[] oneWay = ["death", "jump", "land", "dash", "fish-cast", "get-up-back", "get-up-front"];

        // Gathers the offenders by model and clip instead of stopping at the first. A single point
        // that ends 0.005 or more from its start is enough.
        var jumps =
            from id in All.Models.Keys
            where id == "figures/player" || id.StartsWith("creatures/")
            let figure = Make(id)
            from clip in figure.Clips.ExceptBy(oneWay, clip => clip.Name)
            let ends = figure.Posed(clip.At(0)).Points.Zip(figure.Posed(clip.At(clip.Seconds)).Points)
            where !ends.All(pair => Vector3.Distance(pair.First, pair.Second) < 0.005f)
            select $"{id} {clip.Name}";

        Assert.Empty(jumps);
    }

    [Fact]
    public void Every_creature_idles_walks_runs_strikes_flinches_and_dies_each_in_its_own_way()
    {
        string[] needed = ["idle", "walk", "run", "attack", "hurt", "death"];
        // Samples both clips at 1/5 to 4/5 of their own lengths, so they are matched by phase, not
        // by time: a clip of 2 seconds is taken at 0.4, 0.8, 1.2 and 1.6. One point 0.01 or more
        // away from idle in one sample makes the result false.
        static bool Still(Figure figure, Clip clip, Clip idle) => Enumerable.Range(1, 4).All(step =>
            figure.Posed(clip.At(clip.Seconds * step / 5)).Points
                .Zip(figure.Posed(idle.At(idle.Seconds * step / 5)).Points)
                .All(pair => Vector3.Distance(pair.First, pair.Second) < 0.01f));

        var missing =
            from id in All.Models.Keys
            where id.StartsWith("creatures/")
            let figure = Make(id)
            let clips = figure.Clips.ToDictionary(clip => clip.Name)
            from name in needed
            where !clips.ContainsKey(name) || (name != "idle" && Still(figure, clips[name], clips["idle"]))
            select $"{id} {name}";

        Assert.Empty(missing);
    }

    [Fact]
    public void The_file_moves_as_the_poses_do_and_names_its_expression()
    {
        const float Time = 0.4f;
        var scout = Make("figures/scout");
        var placed = Human.Skeleton.Solve(scout.Clips.Single(clip => clip.Name == "swing").At(Time));

        var file = ModelRoot.ParseGLB(GlbWriter.Write(scout));

        var swing = file.LogicalAnimations.Single(animation => animation.Name == "swing");
        Assert.All(Human.Skeleton.Joints, joint =>
        {
            var (node, inverseBind) = file.LogicalSkins[0].GetJoint(joint.Index);
            // An offset from the joint exposes a wrong rotation, which the joint's own position
            // would hide. The point is mirrored into the file's space, taken through the inverse
            // bind matrix and then the animated node, and mirrored back for comparison.
            var offset = new Vector3(0.1f, 0.2f, 0.3f);
            var skinned = Vector3.Transform(
                GlbWriter.Mirror(joint.Rest + offset), inverseBind * node.GetWorldMatrix(swing, Time));
            Assert.Equal(0, Vector3.Distance(placed[joint.Index].Carry(offset), GlbWriter.Mirror(skinned)), 0.002f);
        });
        var face = file.LogicalMeshes.Single(mesh => mesh.Primitives[0].MorphTargetsCount > 0);
        Assert.Equal("Smile", (string?)face.Extras["targetNames"]![0]);
    }

    private static Figure Make(string id) => (Figure)All.Models[id]();
}
