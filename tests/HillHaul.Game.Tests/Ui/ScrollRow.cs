using System.Numerics;
using HillHaul.Game.Content.Ui;
using HillHaul.Game.Ui;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Tests.Ui;

/// <summary>
/// A draggable row across a 1280 x 720 window (1280 units visible) at 60 frames a second: a
/// content of a width pivoted at its left edge, so x 0 shows its left end, with a button every
/// 200 units that counts its presses.
/// </summary>
internal sealed class ScrollRow : IDisposable
{
    public const float ButtonStep = 200f;

    public const float RowY = 360f;

    public ScrollRow(float contentWidth = 3000f, float startX = 0f)
    {
        Host = new HeadlessHost(frameTime: 1f / 60f);
        Host.SetWindowSize(1280f, 720f);
        var canvas = UiKit.Canvas(null, "Canvas");

        var row = UiKit.Image(canvas, "Row", Vector2.Zero, null, Color.Clear).Sized(0f, 240f);
        var rowRect = row.GetComponent<RectTransform>()!;
        rowRect.AnchorMin = new Vector2(0f, 0.5f);
        rowRect.AnchorMax = new Vector2(1f, 0.5f);
        row.RaycastTarget = true;
        Panel = row.GameObject.AddComponent<ScrollPanel>();

        Content = UiKit.Group(row.GameObject, "Content", new Vector2(contentWidth, 200f)).GetComponent<RectTransform>()!;
        Content.SetAnchors(new Vector2(0f, 0.5f));
        Content.Pivot = new Vector2(0f, 0.5f);
        Content.AnchoredPosition = new Vector2(startX, 0f);
        Panel.content = Content;

        var count = (int)(contentWidth / ButtonStep);
        Presses = new int[count];
        for (var i = 0; i < count; i++)
        {
            var button = UiKit.Button(Content.GameObject, "Button" + i, ButtonStyle.Cream, new Vector2(160f, 160f))
                .At((-contentWidth / 2f) + (ButtonStep / 2f) + (i * ButtonStep), 0f);
            button.GameObject.AddComponent<ScrollButton>();
            var index = i;
            button.OnClick.AddListener(() => Presses[index]++);
            Buttons.Add(button);
        }

        Host.Runtime.AddRoot(canvas);
        Host.RunFrame();
    }

    public HeadlessHost Host { get; }

    public ScrollPanel Panel { get; }

    public RectTransform Content { get; }

    public List<Button> Buttons { get; } = [];

    public int[] Presses { get; }

    public float X => Content.AnchoredPosition.X;

    /// <summary>A point on the row's strip that no button covers.</summary>
    public Vector2 Gap(float x) => new(x, RowY + 105f);

    public Vector2 CentreOf(int button) => Buttons[button].GetComponent<RectTransform>()!.WorldCenter;

    /// <summary>Runs frames until any glide has ended.</summary>
    public void Settle() => Host.RunFrames(90);

    public void Dispose() => Host.Dispose();
}
