/*
 * Checks the UI kit's building calls in two ways: by the components they create, and by how the
 * results behave on a headless host. The Calls table pairs each call with the elements it should
 * produce, and one theory runs over its keys. The other tests lay out, click or animate controls
 * and then read their state. Each test gets its own host and canvas from the constructor, so a
 * test starts with an empty canvas, and simulated frames or seconds must run before layout or
 * animation results are read.
 */
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Tests.Content.Ui;

public sealed class UiKitTests : IDisposable
{
    // What each kit call creates, as the positional look-ups see it: kind and object name, in
    // depth-first order (the order among kinds on one object is not observable, only per kind).
    private static readonly Dictionary<string, (Func<GameObject, GameObject> Build, string Expected)> Calls = new()
    {
        ["group"] = (p => UiKit.Group(p, "Root", new Vector2(100f)), "Rect Root"),
        ["canvas"] = (p => UiKit.Canvas(p, "Root"), "Rect Root"),
        ["dimmer"] = (p => UiKit.Dimmer(p, "Root"), "Rect Root, Image Root"),
        ["panel"] = (p => UiKit.Panel(p, "Root", new Vector2(300f)), "Rect Root, Image Root"),
        ["well"] = (p => UiKit.Well(p, "Root", new Vector2(300f)), "Rect Root, Image Root"),
        ["plate"] = (p => UiKit.Plate(p, "Root", new Vector2(300f)), "Rect Root, Image Root"),
        ["image"] = (p => UiKit.Image(p, "Root", new Vector2(50f), UiArt.Coin).GameObject, "Rect Root, Image Root"),
        ["label"] = (p => UiKit.Label(p, "Root", new Vector2(200f, 50f), text: "Hello").GameObject, "Rect Root, Text Root"),
        ["ribbon"] = (p => UiKit.Ribbon(p, "Root", 300f, "Title"), "Rect Root, Image Root, Rect Title, Text Title"),
        ["bare button"] = (p => UiKit.Button(p, "Root", ButtonStyle.Green, new Vector2(200f, 80f)).GameObject, "Rect Root, Image Root, Button Root"),
        ["button with label"] = (p => UiKit.Button(p, "Root", ButtonStyle.Red, new Vector2(200f, 80f), "OK").GameObject, "Rect Root, Image Root, Button Root, Rect Label, Text Label"),
        ["button with icon"] = (p => UiKit.Button(p, "Root", ButtonStyle.Dark, new Vector2(200f, 80f), icon: UiArt.Home).GameObject, "Rect Root, Image Root, Button Root, Rect Icon, Image Icon"),
        ["button with both"] = (p => UiKit.Button(p, "Root", ButtonStyle.Cream, new Vector2(200f, 80f), "Home", UiArt.Home).GameObject, "Rect Root, Image Root, Button Root, Rect Icon, Image Icon, Rect Label, Text Label"),
        ["icon button"] = (p => UiKit.IconButton(p, "Root", ButtonStyle.Amber, UiArt.ActionCrane).GameObject, "Rect Root, Image Root, Button Root, Rect Icon, Image Icon"),
        ["picture button"] = (p => UiKit.PictureButton(p, "Root", UiArt.PlayBig, new Vector2(180f)).GameObject, "Rect Root, Image Root, Button Root"),
        ["slider"] = (p => UiKit.Slider(p, "Root", 300f).GameObject, "Rect Root, Image Root, Slider Root, Rect Fill, Image Fill, Rect Handle, Image Handle"),
        ["toggle off"] = (p => UiKit.Toggle(p, "Root", isOn: false).GameObject, "Rect Root, Image Root, Toggle Root, Rect Checkmark, Image Checkmark"),
        ["popping panel"] = (p => Animated(UiKit.Panel(p, "Root", new Vector2(300f)), g => UiAnimations.Pop(g)), "Rect Root, Image Root, Animator Root"),
        ["sliding group"] = (p => Animated(UiKit.Group(p, "Root", new Vector2(300f)), g => UiAnimations.FlagSlide(g, UiAnimations.Options, new Vector2(0f, 200f))), "Rect Root, Animator Root"),
    };

    private readonly HeadlessHost host = new();
    private readonly GameObject canvas;

    public UiKitTests()
    {
        host.SetWindowSize(1280f, 720f);
        // Built without a parent and then added as a root, which is what brings it and everything
        // created under it into the host's scene.
        canvas = UiKit.Canvas(null, "Canvas");
        host.Runtime.AddRoot(canvas);
    }

    /// <summary>
    /// Only the keys are passed as test data, and the test fetches the build function from Calls by
    /// name. A new row in Calls is therefore tested without further changes.
    /// </summary>
    public static TheoryData<string> CallNames() => new(Calls.Keys);

    /// <summary>
    /// Each row holds the content, the box width and height, and the requested font size.
    /// </summary>
    public static TheoryData<string, float, float, float> LongTexts() => new()
    {
        { "Möchtest du beim Spielen Tipps bekommen? Sie zeigen dir das Depot und begleiten dich durch deine erste Mission.", 360f, 120f, 30f },
        { "Неперсонализированная реклама", 200f, 60f, 32f },
        { "Посмотреть обучающее видео? Оно откроется в браузере.", 300f, 90f, 30f },
    };

    [Theory]
    [MemberData(nameof(CallNames))]
    public void Each_call_creates_its_documented_elements_in_order(string call)
    {
        var (build, expected) = Calls[call];
        var root = build(canvas);
        // "Rect Root, Image Root" becomes the pairs (Rect, Root) and (Image, Root). The separator
        // is a comma with a space, and an object name cannot contain a space, since only the first
        // two words are kept.
        var entries = expected.Split(", ").Select(e => e.Split(' ')).Select(e => (Kind: e[0], Name: e[1])).ToList();

        int Count(string kind) => entries.Count(e => e.Kind == kind);
        // The totals catch surplus components, which the look-ups by name further down would miss.
        // For "button with both" they are three rects, two images, one text and one button.
        Assert.Equal(Count("Rect"), root.CountActive<RectTransform>());
        Assert.Equal(Count("Image"), root.CountActive<Image>());
        Assert.Equal(Count("Text"), root.CountActive<Text>());
        Assert.Equal(Count("Button"), root.CountActive<Button>());
        Assert.Equal(Count("Slider"), root.CountActive<Slider>());
        Assert.Equal(Count("Toggle"), root.CountActive<Toggle>());
        Assert.Equal(Count("Animator"), root.CountActive<Animator>());
        // Counting by the shared base types shows that such a look-up finds images and texts
        // together, and buttons, sliders and toggles together.
        Assert.Equal(Count("Image") + Count("Text"), root.CountActive<Graphic>());
        Assert.Equal(Count("Button") + Count("Slider") + Count("Toggle"), root.CountActive<Selectable>());

        foreach (var kind in entries.Select(e => e.Kind).Distinct())
        {
            // Filtering by kind keeps the table's order, so the index in this list is the position
            // to look up. For "button with both", images 0 and 1 are Root and Icon, while rect 2
            // is Label.
            var names = entries.Where(e => e.Kind == kind).Select(e => e.Name).ToList();
            for (var k = 0; k < names.Count; k++)
            {
                // Every kind not named here is looked up as an Animator, so a new kind in the
                // table needs its own case, and a total above.
                Component found = kind switch
                {
                    "Rect" => root.Rect(k),
                    "Image" => root.Image(k),
                    "Text" => root.Text(k),
                    "Button" => root.Button(k),
                    "Slider" => root.Slider(k),
                    "Toggle" => root.Toggle(k),
                    _ => root.Animator(k),
                };
                Assert.Equal(names[k], found.GameObject.Name);
            }
        }
    }

    [Theory]
    [MemberData(nameof(LongTexts))]
    public void A_long_translation_shrinks_to_fit_its_box(string content, float width, float height, float fontSize)
    {
        var label = UiKit.Label(canvas, "Label", new Vector2(width, height), fontSize, text: content);

        host.RunFrame();

        Assert.False(label.Overflows, $"'{content}' runs out of {width} x {height} at {label.FinalFontSize}");
        // The upper bound sits one below the requested size, so the test also proves that the text
        // shrank: a request for 30 must end between MinimumFor(30) and 29.
        Assert.InRange(label.FinalFontSize, UiKit.MinimumFor(fontSize), fontSize - 1f);
    }

    [Fact]
    public void Kit_controls_answer_the_pointer_through_their_labels_and_pictures()
    {
        var button = UiKit.Button(canvas, "Button", ButtonStyle.Green, new Vector2(240f, 80f), "Go", UiArt.Play).At(-300f, 200f);
        var slider = UiKit.Slider(canvas, "Slider", 300f).At(0f, 0f);
        var toggle = UiKit.Toggle(canvas, "Toggle").At(300f, 0f);
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);
        host.RunFrame();

        // The slider starts at its maximum of 80, so the click below has to lower it.
        Assert.Equal((0f, 80f, 80f), (slider.MinValue, slider.MaxValue, slider.Value));
        Assert.True(host.Click(button));
        // The slider is 300 wide and centred at x = 640, so its left end is at 490. A click 75
        // further right is a quarter of the way along, and a quarter of the range 0 to 80 is 20.
        host.Click(new Vector2(640f - 150f + 75f, 360f));
        // Comparing the whole list also shows that the click raised the change event just once.
        Assert.Equal([20f], changes);
        host.Click(toggle.GetComponent<RectTransform>()!.WorldCenter);
        // The toggle was created without a state and is off after one click, so it starts on.
        Assert.False(toggle.IsOn);
        Assert.DoesNotContain(host.Runtime.Ui.DrawList.Commands, c => c.Source?.GameObject.Name == "Checkmark");
    }

    [Fact]
    public void A_dimmer_catches_presses_meant_for_what_lies_behind_it()
    {
        var behind = UiKit.Button(canvas, "Behind", ButtonStyle.Red, new Vector2(200f, 80f), "Behind");
        // Created after the button on the same canvas, so it lies over it. The front button sits
        // inside the dimmer's own panel and stays reachable.
        var modal = UiKit.Dimmer(canvas, "Modal");
        var front = UiKit.Button(UiKit.Panel(modal, "Panel", new Vector2(300f, 200f)), "Front", ButtonStyle.Green, new Vector2(120f, 60f), "OK").At(0f, -50f);
        host.RunFrame();

        Assert.False(host.Click(behind));
        Assert.True(host.Click(front));
        // Rect 0 is the dimmer itself, so its first child is at position 1.
        Assert.Equal("Panel", modal.Rect(1).GameObject.Name);
    }

    [Fact]
    public void Show_hide_plays_its_exit_on_hide_then_calls_back()
    {
        var panel = UiKit.Panel(canvas, "Panel", new Vector2(300f));
        // The callback is what destroys the panel, so finding it destroyed at the end proves that
        // the callback ran.
        var animator = UiAnimations.Pop(panel, a => host.Runtime.Destroy(a.GameObject));
        host.RunFrame();
        // After a single frame the entry animation is still growing the panel towards full size.
        Assert.True(panel.Transform.LocalScale.X < 1f);

        host.RunSeconds(0.5f);
        Assert.Equal(1f, panel.Transform.LocalScale.X, 3);
        animator.SetBool(UiAnimations.Hide, true);
        host.RunSeconds(0.5f);

        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void A_flag_slide_rests_until_its_flag_moves_it_and_returns_when_cleared()
    {
        var part = UiKit.Group(canvas, "Options", new Vector2(300f, 100f)).At(0f, -100f);
        var animator = UiAnimations.FlagSlide(part, UiAnimations.Options, new Vector2(0f, 250f));
        var rect = part.GetComponent<RectTransform>()!;
        host.RunSeconds(0.5f);
        // Half a second without the flag leaves the part where it was placed.
        Assert.Equal(new Vector2(0f, -100f), rect.AnchoredPosition);

        animator.SetBool(UiAnimations.Options, true);
        host.RunSeconds(0.5f);
        // The slide's vector is an offset from the resting place, not a target: -100 + 250 = 150.
        Assert.Equal(new Vector2(0f, 150f), rect.AnchoredPosition);

        animator.SetBool(UiAnimations.Options, false);
        host.RunSeconds(0.5f);
        Assert.Equal(new Vector2(0f, -100f), rect.AnchoredPosition);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Runs an animation call and hands back the object, so rows in Calls that add an animator can
    /// still return the GameObject their delegate type requires.
    /// </summary>
    private static GameObject Animated(GameObject target, Action<GameObject> animate)
    {
        animate(target);
        return target;
    }
}
