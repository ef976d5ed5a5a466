/*
 * Checks how YAML content becomes assets, templates and components, and how mistakes in it are
 * reported. The types at the top exist only as targets for the loader: Ware for assets that refer
 * to each other, Stall for the kinds of field a component may have. The constructor defines a base
 * set of wares and a stall, and most tests extend that stall through host.Create, whose text is
 * known to the loader as "fixture". A test can therefore load the template behind a copy by that
 * name, and errors point into fixture.yaml.
 */
namespace Thornvale.Host.Tests;

public class Ware : DataAsset
{
    public string id = "";
    public int price = 1;
    public Ware? partOf;
    public Template? pickup;
}

public sealed class RareWare : Ware;

/// <summary>
/// Being abstract, this can be filled only by naming a subtype, which is what the tricks list
/// exercises.
/// </summary>
public abstract class Trick : Component;

/// <summary>
/// Lets content write "Hop: 2" instead of spelling out the height field.
/// </summary>
[Shorthand(nameof(height))]
public sealed class Hop : Trick
{
    public float height;
}

public sealed class Stall : Behaviour
{
    /// <summary>
    /// Not nullable, so content that sets it to null is refused; awning may be left out.
    /// </summary>
    public Ware ware = null!;
    public string sign = null!;
    public List<int> sizes = [];
    public SceneObject? awning;
    public Trick[] tricks = [];
    public SceneEvent onSale = new();

    public void Relabel(string text) => sign = text;
}

public sealed class ContentTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public ContentTests()
    {
        Content.Define("wares/base", "{ abstract: true, asset: Ware, id: $name, price: 5 }");
        // Pear and jam refer to each other, so loading either has to cope with a circle.
        Content.Define("wares/pear", "{ extends: wares/base, partOf: wares/jam }");
        Content.Define("wares/jam", "{ extends: wares/base, asset: RareWare, partOf: wares/pear }");
        Content.Define("stall", """
            params: { colour: Red }
            components:
              Stall:
                ware: wares/pear
                sizes: [1, 2]
                awning: Awning
                tricks: [Hop: 2]
                onSale: { target: ., call: Stall.Relabel, with: "Sold out, ${colour}" }
              Probe: {}
            children:
              Pole: { repeat: 2, position: [$i, 0, 0], children: { Awning: {} } }
            """);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Assets_inherit_exist_once_and_are_listed_in_order_with_their_subtypes()
    {
        // The capital letter differs from the defined path on purpose. The abstract base is not
        // listed, but its price of 5 reaches both wares.
        var wares = Content.All<Ware>("Wares");
        Assert.Equal([("jam", 5), ("pear", 5)], wares.Select(ware => (ware.id, ware.price)));
        // Following the circle from jam to pear and back must end at the same object, not at a
        // second copy.
        Assert.Same(wares[0], wares[0].partOf!.partOf);
        Assert.IsType<RareWare>(wares[0]);
    }

    [Fact]
    public void A_copy_of_a_template_refers_to_its_own_parts_and_shares_only_assets()
    {
        // The single value 3 stands for a list and replaces the inherited [1, 2].
        const string BlueStall =
            "{ extends: stall, params: { colour: Blue }, components: { Stall: { sizes: 3 }, Probe: remove } }";
        var stall = host.Create(BlueStall).Require<Stall>();
        var original = Content.Load<Template>("fixture").Root.Require<Stall>();
        // Both changes are made to the copy, so a list or text shared with the template would show
        // up in the original.
        stall.sizes.Add(4);
        stall.onSale.Raise();

        Assert.Equal([3], original.sizes);
        Assert.Equal(("", "Sold out, Blue"), (original.sign, stall.sign));
        Assert.Same(original.ware, stall.ware);
        // Both poles carry an Awning; the name resolves to the first one, within the copy's own
        // children.
        Assert.Same(stall.Owner.Child("Pole0/Awning"), stall.awning);
        Assert.Same(stall.Sibling<Hop>(), stall.tricks.Single());
        Assert.Equal((2, 1), (stall.RequireSibling<Hop>().height, stall.Owner.Child("Pole1")!.Position.X));
        Assert.Null(stall.Sibling<Probe>());
    }

    [Theory]
    [InlineData("components: { Stal: {} }", "unknown Component \"Stal\"; the nearest is \"Stall\"")]
    [InlineData("components: { Stall: { sizs: 1 } }", "\"sizs\"; the nearest is \"sizes\"")]
    [InlineData("components: { Stall: { sizes: [big] } }", "expected a whole number")]
    [InlineData("components: { Stall: { ware: wares/peer } }", "the nearest is \"wares/pear\"")]
    [InlineData("components: { Stall: { ware: stall } }", "where a Ware is needed")]
    [InlineData("components: { Stall: { ware: null } }", "Stall needs \"ware\"")]
    [InlineData("components: { Stall: { awning: Awnin } }", "the nearest is \"Awning\"")]
    [InlineData("components: { Stall: { tricks: [Hopp: 1] } }", "the nearest is \"Hop\"")]
    [InlineData("components: { Stall: { onSale: { call: Stall.Burn } } }", "has no \"Stall.Burn\"")]
    [InlineData("components: { Stall: { sign: $words } }", "no param gives $words")]
    [InlineData("positon: [1, 2, 3]", "the nearest is \"position\"")]
    [InlineData("position: [1, 2]", "expected 3 numbers")]
    [InlineData("tag: \"open", "")]
    public void Bad_content_is_reported_with_file_line_and_cause(string line, string cause)
    {
        var error = Assert.Throws<ContentException>(() => host.Create($"extends: stall\n{line}"));
        Assert.StartsWith("content/fixture.yaml:2: ", error.Message);
        Assert.Contains(cause, error.Message);
    }

    [Theory]
    [InlineData("extends: fixture")]
    [InlineData("children: { Twin: fixture }")]
    public void A_file_made_of_itself_is_an_error(string yaml) =>
        Assert.Contains("itself", Assert.Throws<ContentException>(() => host.Create(yaml)).Message);

    [Fact]
    public void An_asset_name_cannot_lead_out_of_the_assets()
    {
        string stray = Path.Combine(host.Folder, "stray");
        // Real, readable files are put outside the asset folder, so a refusal is due to the name
        // and not to a missing file.
        File.WriteAllText(stray + ".svg", "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>");
        File.Copy(SoundClip.Load("world/fire").File, stray + ".wav");

        // Tries a full path, which Path.Combine would let replace the folder before it, a relative
        // path that climbs out, and a name with a zero character.
        foreach (string name in new[] { stray, Path.GetRelativePath(GameFiles.AssetFolder, stray), "ui/\0disc" })
        {
            Assert.Throws<ContentException>(() => Sprite.Load(name));
            Assert.Throws<ContentException>(() => SoundClip.Load(name));
        }
    }
}
