using System.Numerics;
using HillHaul.Game.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Missions;

// The panel the play button opens when the chosen mission cannot start yet: the licences and
// the vehicles it still needs.
public sealed partial class MissionManager
{
    /// <summary>The OK button in Russian, whose word for it is longer.</summary>
    public static readonly Vector2 RussianOkButtonSize = new(200f, 80f);

    /// <summary>Width of the missing-materials panel.</summary>
    public const float MissingPanelWidth = 600f;

    /// <summary>Where the first heading stands, below the panel's top edge.</summary>
    public const float MissingFirstY = -90f;

    /// <summary>Distance from a heading to its first row and between rows.</summary>
    public const float MissingRowStep = 60f;

    /// <summary>What the panel adds to the depth of its last row: the room at the top and the button at the bottom.</summary>
    public const float MissingPanelMargin = 180f;

    /// <summary>Lists what the chosen mission lacks: <see cref="missingLoads"/> and <see cref="missingVehicles"/>.</summary>
    public void InstantiateMissingMaterialsPanel()
    {
        uiManager.PlayButtonSound(ButtonSound.Click);
        missingMaterialsPanel = Instantiate(missingMaterialsPanelPrefab, mainCanvas.Transform);
        var parts = missingMaterialsPanel.GetComponent<MissingMaterialsPanel>()!;
        parts.okButton.OnClick.AddListener(DestroyMissingMaterialsPanel);
        ShowMissingMaterials(parts, SerializationData.currentData.language);
    }

    /// <summary>Closes the missing-materials panel if it is open.</summary>
    public void DestroyMissingMaterialsPanel()
    {
        if (missingMaterialsPanel == null)
        {
            return;
        }

        uiManager.PlayButtonSound(ButtonSound.Click);
        Destroy(missingMaterialsPanel);
        missingMaterialsPanel = null;
    }

    /// <summary>
    /// Fills a missing-materials panel with <see cref="missingLoads"/> and
    /// <see cref="missingVehicles"/> in the texts of <paramref name="language"/> and sizes it to them.
    /// </summary>
    public void ShowMissingMaterials(MissingMaterialsPanel parts, int language)
    {
        parts.okLabel.Content = Say(Item.ok);
        if (language == GameLanguage.Russian)
        {
            parts.okButton.GetComponent<RectTransform>()!.SetSize(RussianOkButtonSize);
        }

        var loads = missingLoads.Count;
        parts.materialsHeading.GameObject.SetActive(loads > 0);
        parts.materialsHeading.Content = Say(Item.info3);
        for (var i = 0; i < parts.materialRows.Length; i++)
        {
            parts.materialRows[i].SetActive(i < loads);
            if (i < loads)
            {
                var material = missingLoads[i];
                parts.materialPictures[i].Picture = Picture(materialSprites, material - 1);
                parts.materialKinds[i].Content = "(" + KindName(material) + ")";
            }
        }

        var vehicles = missingVehicles.Count;
        var y = MissingFirstY;
        if (vehicles == 0)
        {
            parts.vehiclesHeading.GameObject.SetActive(false);
            y -= MissingRowStep;
        }
        else
        {
            parts.vehiclesHeading.GameObject.SetActive(true);
            parts.vehiclesHeading.Content = Say(Item.info4);
            if (loads > 0)
            {
                y = MissingFirstY - (MissingRowStep * (loads + 1));
            }

            SetY(parts.vehiclesHeading.GameObject, y);
        }

        for (var i = 0; i < parts.vehicleRows.Length; i++)
        {
            parts.vehicleRows[i].SetActive(i < vehicles);
            if (i < vehicles)
            {
                y -= MissingRowStep;
                SetY(parts.vehicleRows[i], y);
                parts.vehiclePictures[i].Picture = Picture(vehicleSprites, missingVehicles[i] - 1);
            }
        }

        parts.background.SetSize(new Vector2(MissingPanelWidth, MathF.Abs(y) + MissingPanelMargin));
    }

    /// <summary>The localised kind of a material, as the lists name it: the two granular kinds are told apart by I and II.</summary>
    public static string KindName(int material) => MaterialKinds.KindOf(material) switch
    {
        0 => Say(Item.woodenmat),
        1 => Say(Item.granularmat) + " I",
        2 => Say(Item.nutritionalmat),
        3 => Say(Item.granularmat) + " II",
        _ => Say(Item.metalmat),
    };

    private static void SetY(GameObject element, float y)
    {
        var rect = element.GetComponent<RectTransform>()!;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, y);
    }
}
