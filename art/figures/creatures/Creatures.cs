/*
 * Registers a model and icon for each creature, and a portrait for the dragon.
 */
namespace Thornvale.Art;

public sealed class Creatures : IAssetSource
{
    private static readonly View Profile = new(52, 16);

    public void List(AssetList assets)
    {
        Func<Figure>[] creatures =
        [
            Grazers.Rabbit, Grazers.Deer, Grazers.Sheep, Grazers.Horse, Hunters.Boar, Hunters.Wolf, Hunters.Fox,
            Hunters.Bear, Birds.Hen, Birds.Songbird, Birds.Crow,
        ];
        // The asset path comes from the method's name, so renaming Grazers.Deer would rename its
        // asset.
        foreach (var creature in creatures)
            assets.ModelWithIcon($"creatures/{creature.Method.Name.ToLowerInvariant()}", creature, Profile);

        // Listed apart because its method's name would give "creatures/make".
        assets.ModelWithIcon("creatures/dragon", Dragon.Make, Profile);
        Portrait.Add(assets, "dragon", Dragon.Bust, 1.8f, new(-40, 12));
    }
}
