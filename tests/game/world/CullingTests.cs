/*
 * Checks that Selectable.Cull switches the same things as Selectable.CullEvery, with the full walk
 * as the reference. Play runs one seeded wilderness with the pass function it is given and records
 * a line of text after each pass, and the theory compares the two traces line by line.
 * Herald.Watch does the same for a small scene where switching one object on creates a selectable
 * and moves another. Both comparisons hold only while the two runs differ in nothing but the
 * delegate, so creations and random draws must come in the same order in each.
 */
namespace Thornvale.Tests.World;

public sealed class CullingTests
{
    public delegate void CullPass(Vector3 focus, float multiplier, bool turn_off_gameobjects);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePassNearTheFocusSwitchesWhatAWalkOverTheWholeWorldWould(bool turn_off_gameobjects)
    {
        List<string> everything = Play(Selectable.CullEvery, turn_off_gameobjects);
        List<string> nearby = Play(Selectable.Cull, turn_off_gameobjects);

        Assert.Equal(everything.Count, nearby.Count);
        for (int pass = 0; pass < everything.Count; pass++)
            Assert.True(everything[pass] == nearby[pass], $"Pass {pass} differs:\n{everything[pass]}\n{nearby[pass]}");
    }

    [Fact]
    public void WhatASwitchedOnObjectMakesOrCarriesIsCulledInTheSamePass() =>
        Assert.Equal(Herald.Watch(Selectable.CullEvery), Herald.Watch(Selectable.Cull));

    /// <summary>
    /// A walk with jumps across the world, while creatures roam, items drop and fall, things far off are carried near
    /// and things near are carried off. After each pass: the switched-on set in its own order, and what lingers.
    /// </summary>
    private static List<string> Play(CullPass cull, bool turn_off_gameobjects)
    {
        using var game = Playtest.InWilderness(seed: 4);
        GameData data = GameData.Get();
        // With so long a refresh interval, the switching under test is left to the explicit cull
        // call in each round.
        data.optim_refresh_rate = float.MaxValue;
        data.optim_turn_off_gameobjects = turn_off_gameobjects;
        var random = new Random(9);
        ItemData[] drops = [Playtest.Item("wood"), Playtest.Item("stone")];
        List<string> trace = [];
        for (int pass = 0; pass < 36; pass++)
        {
            List<Selectable> all = Selectable.GetAll();
            Vector3 player = game.Player.Owner.Position;
            // Every sixth pass jumps to a point between -90 and 89 on X and Z, and the camera is
            // moved along because the focus is computed from it. The other passes step at most 8
            // along each axis.
            if (pass % 6 == 5)
            {
                game.Player.Owner.Position = new Vector3(random.Next(-90, 90), player.Y, random.Next(-90, 90));
                TheCamera.Get()!.MoveToTarget(game.Player.Owner.Position);
            }
            else
            {
                game.Player.Owner.Position = player + new Vector3(random.Next(-8, 9), 0, random.Next(-8, 9));
            }

            // The offsets are taken from where the player stood before this round's move, so after
            // a jump even the "near" things may lie far from the new focus.
            Item.Create(drops[random.Next(drops.Length)], Around(player, 30, 4), 1);
            Item.Create(drops[random.Next(drops.Length)], Around(player, 200, 0), 1);
            // The number of selectables bounds the draw, so if the two plays ever held different
            // numbers, their random sequences would part from here on.
            all[random.Next(all.Count)].Owner.Position = Around(player, 20, 0);
            all[random.Next(all.Count)].Owner.Position = Around(player, 200, 0);

            game.Run(0.5f);
            Vector3 focus = TheCamera.Get()!.GetTargetPosOffsetFace(data.optim_facing_offset);
            cull(focus, data.optim_distance_multiplier, turn_off_gameobjects);
            trace.Add(Describe(all));
        }

        return trace;

        Vector3 Around(Vector3 center, int spread, float height) =>
            center + new Vector3(random.Next(-spread, spread), height, random.Next(-spread, spread));
    }

    /// <summary>
    /// Selectables are written as list positions, because the two plays hold different instances.
    /// The switched-on part keeps the order of GetAllActive, so the same set in another order still
    /// counts as a difference.
    /// </summary>
    private static string Describe(List<Selectable> all)
    {
        // A switched-on selectable missing from the list makes the lookup throw, and a duplicate
        // in it makes ToDictionary throw.
        Dictionary<Selectable, int> index = all.Select((select, i) => (select, i)).ToDictionary();
        IEnumerable<int> on = Selectable.GetAllActive().Select(select => index[select]);
        IEnumerable<int> lingering = all.Where(select => !select.IsActive() && select.AreScriptsActive()
            && !select.always_run_scripts).Select(select => index[select]);
        IEnumerable<int> shown = all.Where(select => select.Owner.IsActive).Select(select => index[select]);
        return $"on {string.Join(' ', on)}; lingering {string.Join(' ', lingering)}; shown {shown.Count()}";
    }

    /// <summary>On its second switching on, makes a selectable far off and carries another to itself.</summary>
    public sealed class Herald : Behaviour
    {
        public Selectable? carried;
        public Selectable? made;
        private int activations;

        public static string Watch(CullPass cull)
        {
            using var host = new HeadlessHost();
            for (int x = -100; x <= 100; x += 20)
            {
                for (int z = -100; z <= 100; z += 20)
                    host.Create("components: { Selectable: {} }", new Vector3(x, 0, z));
            }

            Herald herald = host.Create("components: { Selectable: {}, Herald: {} }", Vector3.Forward * 150)
                .Require<Herald>();
            herald.carried = host.Create("components: { Selectable: {} }", Vector3.Back * 300).Require<Selectable>();
            host.Step();
            // The first pass is centred 150 away from the herald and the second on it, so that the
            // second switches it back on. That activation makes one selectable and carries the
            // other over while the pass is still running.
            cull(Vector3.Zero, 1, false);
            cull(herald.Owner.Position, 1, false);

            // The carried one began the pass 450 away and must still end it switched on; the new
            // one is created just as far off and must end it switched off.
            Assert.True(herald.carried.IsActive());
            Assert.False(herald.made!.IsActive());
            return string.Join(' ', Selectable.GetAllActive().Select(select => Selectable.GetAll().IndexOf(select)));
        }

        protected override void OnActivate()
        {
            if (++activations < 2)
                return;

            made = new SceneObject("made") { Position = Vector3.Back * 300 }.Add<Selectable>();
            carried!.Owner.Position = Owner.Position;
        }
    }
}
