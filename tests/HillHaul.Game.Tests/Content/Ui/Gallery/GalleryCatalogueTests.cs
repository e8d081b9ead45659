/*
 * Builds the gallery pages one after another on a single headless host and checks what each draws
 * in a frame. A page passes when it draws enough, uses only pictures the renderer holds, and has
 * no text that overflows. It is destroyed before the next is added. The text record in Item is
 * static, so it outlives the host and is cleared in Dispose, which xUnit calls after the test.
 */
using HillHaul.Game.Content.Ui.Gallery;
using HillHaul.Game.Tests.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Content.Ui.Gallery;

// The panels' pages fill the text record with their language.
[Collection(SaveStateCollection.Name)]
public class GalleryCatalogueTests : IDisposable
{
    public void Dispose() => Item.Clear();

    [Fact]
    public void Every_page_builds_draws_only_painted_pictures_and_fits_its_texts()
    {
        using var host = new HeadlessHost();
        host.SetWindowSize(1280f, 720f);
        var sheets = GalleryCatalogue.Sheets();
        Assert.Equal(sheets.Count, sheets.Select(s => s.Name).Distinct().Count());

        foreach (var sheet in sheets)
        {
            var root = host.Runtime.AddRoot(sheet.Build(host.Runtime));
            host.RunFrame();

            // Interface pages draw through the canvas, world pages mostly through sprites.
            var commands = host.Runtime.Ui.DrawList.Commands;
            var sprites = new List<SpriteRenderer>();
            root.GetComponentsInChildren(sprites);
            // The two counts are added, so a page can pass with canvas commands, sprites or a mix;
            // 21 in all is the least that passes.
            Assert.True(commands.Count + sprites.Count > 20, $"{sheet.Name} draws almost nothing");
            var pictures = host.Runtime.Rendering.Pictures;
            Assert.All(commands.Where(c => c.Picture != null), c => Assert.True(pictures.Contains(c.Picture!), $"{sheet.Name} draws unpainted '{c.Picture}'"));
            Assert.All(sprites, s => Assert.True(pictures.Contains(s.Sprite!), $"{sheet.Name} shows unpainted '{s.Sprite}'"));
            var texts = new List<Text>();
            root.GetComponentsInChildren(texts);
            Assert.All(texts, t => Assert.False(t.Overflows, $"{sheet.Name}: '{t.Content}' runs out of its box"));

            host.Runtime.Destroy(root);
            host.RunFrame();
        }
    }
}
