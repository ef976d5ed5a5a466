using static Thornvale.Art.Palette;

namespace Thornvale.Art;

public sealed class Trees : IAssetSource
{
    public void List(AssetList assets)
    {
        assets.Variants("trees/oak", 3, (_, dice) =>
            Tube(5, (V(0, -0.1f, 0), 0.55f), (V(0, 0.5f, 0), 0.32f), (V(0.2f, 2.8f, 0), 0.22f)).Paint(Bark)
            + (Blob(1.5f, 20, dice.Seed()).Up(3.9f) + Many(3, i => Blob(1.1f, 14, dice.Seed()).Move(Polar(i * 120, 1.2f, 3))))
                .Gradient(Forest, Green).Mottle().Swaying());
        assets.Variants("rocks/boulder", 3, (_, dice) =>
            Blob(1, 22, dice.Seed(), 0.2f).Scale(1.1f, 0.85f, 0.9f).Up(0.4f).AboveGround().Gradient(Slate, Stone).Mottle());
        assets.ModelWithIcon("items/stone-axe", () => Tube(5, 0.025f, 0.03f, V(0, -0.12f, 0), V(0, 0.55f, 0)).Paint(Timber)
            + Extrude(0.05f, (-0.06f, 0.4f), (0.06f, 0.41f), (0.2f, 0.35f), (0.2f, 0.55f), (0.06f, 0.49f), (-0.06f, 0.5f)).Yaw(-90).Paint(Stone)
            + Box(0.1f, 0.1f, 0.1f, bevel: 0.02f).Paint(Rope), View.Tool);
    }
}
