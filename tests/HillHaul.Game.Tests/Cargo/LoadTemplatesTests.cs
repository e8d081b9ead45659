/*
 * Checks that the load designs, the templates built from them and their painted pictures agree for
 * every material. Materials are numbered from 1, while the lists of templates and icons start at
 * 0, so several tests pin the step from number to index. Solid materials go by crane and granular
 * ones by belt; the kind decides a load's tag, its information component and the template list it
 * is in. The tests build or paint what they need themselves and share no state, so their order
 * does not matter.
 */
using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Cargo;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Tests.Cargo;

public sealed class LoadTemplatesTests
{
    public static TheoryData<int> Materials()
    {
        var data = new TheoryData<int>();
        // Runs from 1 up to and including MaterialCount, since 0 is not a material here.
        for (var m = 1; m <= MaterialKinds.MaterialCount; m++)
        {
            data.Add(m);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Materials))]
    public void Every_material_builds_a_load_with_a_dynamic_body_and_a_sleeping_contact_box(int material)
    {
        var design = LoadDesigns.Of(material);
        var load = LoadTemplates.Create(material).Build();

        Assert.Equal(design.Name, load.Name);
        Assert.Equal(MaterialKinds.IsBeltMaterial(material) ? GameTags.GranularLoad : GameTags.Load, load.Tag);
        var body = load.GetComponent<Rigidbody2D>()!;
        Assert.Equal(RigidbodyType2D.Dynamic, body.BodyType);
        Assert.Equal(design.Mass, body.Mass);

        // The order of the two boxes matters: the first is the solid body at the design's size,
        // the second a larger trigger that starts disabled. Code that picks a box by position
        // would get the wrong one if they were swapped.
        var boxes = new List<BoxCollider2D>();
        load.GetComponents(boxes);
        Assert.Equal(2, boxes.Count);
        Assert.True(boxes[0].Enabled);
        Assert.False(boxes[0].IsTrigger);
        Assert.Equal(design.Size, boxes[0].Size);
        Assert.False(boxes[1].Enabled);
        Assert.True(boxes[1].IsTrigger);
        Assert.True(boxes[1].Size.X > design.Size.X && boxes[1].Size.Y > design.Size.Y);

        var picture = load.GetComponent<SpriteRenderer>()!;
        Assert.Equal(GameLayers.Load, picture.SortingLayerName);
        Assert.Equal(LoadArt.Picture(material), picture.Sprite);
        Assert.Equal(design.Size, picture.Size);

        // The two checks together tie each information component to its own kind: a crane material
        // must have the first and a belt material the second, and a component on the wrong kind
        // fails too.
        Assert.Equal(MaterialKinds.IsCraneMaterial(material), load.GetComponent<LoadInformation>() != null);
        Assert.Equal(MaterialKinds.IsBeltMaterial(material), load.GetComponent<GranularLoadInformation>() != null);
        Assert.True(LoadDesigns.FitsFootprint(design), $"{design.Name} leaves the load envelope");
    }

    [Fact]
    public void Loads_get_heavier_through_each_kind_and_from_kind_to_kind()
    {
        for (var m = 1; m < MaterialKinds.MaterialCount; m++)
        {
            // Neighbours of different kinds are skipped, because mass need not rise with the
            // number there. Between materials 4 and 5, for example, solid gives way to granular.
            if (MaterialKinds.KindOf(m) == MaterialKinds.KindOf(m + 1))
            {
                Assert.True(LoadDesigns.Of(m).Mass < LoadDesigns.Of(m + 1).Mass, $"material {m + 1} is not heavier than {m}");
            }
        }

        // Wood, then food, then metal; the second granular kind is the denser.
        Assert.True(LoadDesigns.Of(4).Mass < LoadDesigns.Of(9).Mass);
        Assert.True(LoadDesigns.Of(12).Mass < LoadDesigns.Of(17).Mass);
        Assert.True(LoadDesigns.Of(8).Mass < LoadDesigns.Of(13).Mass);
        Assert.Equal(LoadDesigns.Of(20), LoadDesigns.All.MaxBy(d => d.Mass));
    }

    [Fact]
    public void The_stations_template_lists_follow_their_index_rules()
    {
        var belt = LoadTemplates.CreateBeltLoads();
        var crane = LoadTemplates.CreateCraneLoads();

        Assert.Equal(8, belt.Length);
        Assert.Equal(12, crane.Length);
        for (var m = 1; m <= MaterialKinds.MaterialCount; m++)
        {
            var name = LoadDesigns.Of(m).Name;
            if (MaterialKinds.IsBeltMaterial(m))
            {
                Assert.Equal(name, belt[BeltController.TemplateIndex(m)].Name);
            }
            else
            {
                // Crane materials come in three runs with belt materials between them, and each
                // run closes the gap: 1 to 4 become 0 to 3, 9 to 12 become 4 to 7, and 17 to 20
                // become 8 to 11.
                var craneIndex = m <= 8 ? m - 1 : m <= 16 ? m - 5 : m - 9;
                Assert.Equal(name, crane[craneIndex].Name);
            }
        }

        // Compares names in sequence, so the full template list must keep the order of the designs
        // as well as their number.
        Assert.Equal([.. LoadDesigns.All.Select(d => d.Name)], LoadTemplates.CreateAll().Select(t => t.Name));
    }

    [Fact]
    public void Each_material_has_a_painted_load_picture_and_icon_with_something_on_them()
    {
        var library = new PictureLibrary();
        LoadArt.Paint(library);
        MaterialArt.Paint(library);

        Assert.Equal(MaterialKinds.MaterialCount, MaterialArt.Icons.Count);
        // Icon names must be distinct, or two materials would show the same icon.
        Assert.Equal(MaterialKinds.MaterialCount, MaterialArt.Icons.Distinct().Count());
        for (var m = 1; m <= MaterialKinds.MaterialCount; m++)
        {
            Assert.Equal(MaterialArt.Icons[m - 1], MaterialArt.Icon(m));
            foreach (var name in new[] { LoadArt.Picture(m), MaterialArt.Icon(m) })
            {
                var picture = library.Get(name);
                // The shift leaves the top byte of the pixel, its alpha. Only nearly opaque pixels
                // count, and they must fill more than a fifth of the picture, so a faint smear
                // does not pass.
                var covered = picture.Pixels.Count(p => p >> 24 > 200);
                Assert.True(covered > picture.Pixels.Length / 5, $"{name} is nearly empty");
            }
        }

        // A load's picture is painted at the body's size.
        var crate = library.Get(LoadArt.Picture(4));
        // The width in pixels is a whole number while the scaled size may not be, hence the
        // tolerance of half a pixel.
        Assert.Equal(LoadArt.PixelsPerUnit * LoadDesigns.Of(4).Size.X, crate.Width, 0.5f);
    }
}
