using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The pieces the network's screens are made of: the dimmed full-window layer, the card in its
/// middle, labels and buttons. The adverts shown are the maker's own (house adverts): the covers
/// of the other games, in the game's own panels and buttons, taken in turn.
/// </summary>
internal static class AdScreenParts
{
    /// <summary>The size of the interstitial's and the video's card.</summary>
    public static readonly Vector2 CardSize = new(660f, 470f);

    /// <summary>What a house advert says under its cover.</summary>
    public const string HouseCaption = "More hauling from the HillHaul team";

    private static int nextCover;

    /// <summary>The next of the other games' covers: each advert shows the one after the last.</summary>
    public static string NextCover()
    {
        var covers = UiArt.OtherGames;
        var cover = covers[nextCover % covers.Count];
        nextCover = (nextCover + 1) % covers.Count;
        return cover;
    }

    /// <summary>
    /// The card of a full-window advert: a panel with the title on its ribbon, a cover of another
    /// game in a well and the caption under it.
    /// </summary>
    public static GameObject HouseCard(GameObject layer, string title)
    {
        var card = UiKit.Panel(layer, "Card", CardSize);
        UiKit.Ribbon(card, "Ribbon", 400f, title, 32f).At(0f, (CardSize.Y / 2f) - 6f);
        var well = UiKit.Well(card, "Advert", new Vector2(580f, 250f)).At(0f, 45f);
        UiKit.Image(well, "Cover", new Vector2(360f, 240f), NextCover(), preserveAspect: true);
        UiKit.Label(card, "Caption", new Vector2(580f, 40f), 26f, bold: true, text: HouseCaption).At(0f, -105f);
        return card;
    }

    /// <summary>A detached full-window layer that dims the game and catches every press.</summary>
    public static GameObject Layer(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>().Stretch();
        go.AddComponent<Image>().Color = Palette.UiDim;
        return go;
    }
}
