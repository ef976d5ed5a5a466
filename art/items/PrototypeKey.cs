namespace Thornvale.Art;

/// <summary>The one thing in the prototype's yard that the game has no use for.</summary>
public sealed class PrototypeKey : IAssetSource
{
    public void List(AssetList assets) => assets.ModelWithIcon("prototype/key", Key, View.Tool);

    private static Model Key() =>
        (Hoop(8, 0.07f, 0.022f).Roll(90)
            + Cylinder(6, 0.02f, 0.3f).Up(0.07f)
            + Many(2, i => Box(0.025f, 0.035f, 0.09f).Move(0, 0.26f + 0.065f * i, 0.05f)))
        .Paint(Palette.Gold).Mottle();
}
