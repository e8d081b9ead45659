using System.Globalization;
using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Missions;

// A kind's four exams, the question before one starts, the start itself and what passing it unlocks.
public sealed partial class HomeManager
{
    /// <summary>The info panel that says the money does not reach an exam's price.</summary>
    public static readonly Vector2 WarningSize = new(540f, 280f);

    /// <summary>The info panel that says exams wait until the first mission is won; German needs it wider.</summary>
    public static readonly Vector2 TutorialWarningSize = new(540f, 320f);

    public static readonly Vector2 GermanTutorialWarningSize = new(580f, 320f);

    /// <summary>
    /// A kind button: the home panel's row of kinds gives way to the kind's four exams, and the
    /// home panel's close button now leads back to the row. Only the next exam of the kind can be
    /// pressed; what a press does (the question, or why not) is decided now, by the money and the
    /// tutorial's state at this moment.
    /// </summary>
    public void InstantiateMaterialsPanel(int number)
    {
        if (homePanel == null || number < 0 || number >= MaterialKinds.KindCount)
        {
            return;
        }

        uiManager.PlayButtonSound(ButtonSound.Click);
        ShowRowOfKinds(false);
        var panel = Instantiate(homeLicensePanelPrefab, mainCanvas.Transform);
        ShowExams(panel, number, SerializationData.currentData);
    }

    /// <summary>
    /// Makes <paramref name="panel"/> (a copy of the exam panel's template) the open exam panel of
    /// kind <paramref name="kind"/>: marks the licences held and the exam to take next by
    /// <paramref name="record"/>, words and numbers each card and binds the cards.
    /// </summary>
    public void ShowExams(GameObject panel, int kind, SerializationData record)
    {
        homeLicensePanel = panel;
        var first = MaterialKinds.FirstOf(kind);
        Span<bool> pressable = [true, true, true, true];
        if (IsUnlocked(record, first))
        {
            for (var j = 0; j < MaterialKinds.MaterialsPerKind; j++)
            {
                if (IsUnlocked(record, first + j))
                {
                    MarkState(ExamCard(panel, j), PassedIcon);
                    pressable[j] = false;
                }

                if (j < MaterialKinds.MaterialsPerKind - 1 && !IsUnlocked(record, first + j + 1))
                {
                    MarkState(ExamCard(panel, j + 1), NextIcon);
                    for (var rest = j + 2; rest < MaterialKinds.MaterialsPerKind; rest++)
                    {
                        pressable[rest] = false;
                    }

                    break;
                }
            }
        }
        else
        {
            pressable[1..].Fill(false);
        }

        var tutorialHolds = record.currentMission == 0 && record.tips == TipsSetting.On;
        for (var j = 0; j < MaterialKinds.MaterialsPerKind; j++)
        {
            var material = first + j;
            var card = ExamCard(panel, j);
            var button = card.GetComponent<Button>()!;

            // The first material is free from the start: there is no exam to take for it.
            var hasExam = material >= LicenseExams.FirstMaterial;
            button.Interactable = pressable[j] && hasExam;
            ShowMaterial(card.Image(HomeLicensePanelTemplate.ExamMaterialImage), material);
            var price = hasExam ? LicenseExams.PricePerPosition * (j + 1) : 0;
            card.Text(HomeLicensePanelTemplate.ExamPriceCaptionText).Content = Say(Item.price) + ":";
            card.Text(HomeLicensePanelTemplate.ExamPriceText).Content = price.ToString(CultureInfo.InvariantCulture);
            card.Text(HomeLicensePanelTemplate.ExamRewardCaptionText).Content = Say(Item.reward) + ":";
            card.Text(HomeLicensePanelTemplate.ExamRewardText).Content = LicenseExams.MissionsOpened(material).ToString(CultureInfo.InvariantCulture);

            if (tutorialHolds)
            {
                button.OnClick.AddListener(ShowWarningWindowTutorial);
            }
            else if (record.money >= LicenseExams.PricePerPosition * (j + 1))
            {
                var index = material - 1;
                button.OnClick.AddListener(() => InstantiateChoosePanel(index));
            }
            else
            {
                button.OnClick.AddListener(ShowWarningWindow);
            }
        }
    }

    /// <summary>An exam card: the question whether to take the exam of material index <paramref name="licenseNumber"/> (1 to 19).</summary>
    public void InstantiateChoosePanel(int licenseNumber)
    {
        if (licenseNumber < 1 || licenseNumber >= MaterialKinds.MaterialCount)
        {
            return;
        }

        currentLicense = licenseNumber;
        uiManager.PlayButtonSound(ButtonSound.Click);
        var panel = Instantiate(choosePanelPrefab, mainCanvas.Transform);
        choosePanel = panel;
        ShowChooseTexts(panel);
        ShowMaterial(panel.Image(LicenseChoosePanelTemplate.MaterialImage), licenseNumber + 1);
        panel.Button(LicenseChoosePanelTemplate.YesButton).OnClick.AddListener(ChoosePanelYesButton);
        panel.Button(LicenseChoosePanelTemplate.NoButton).OnClick.AddListener(DestroyChoosePanel);
    }

    /// <summary>The question's texts in the loaded language.</summary>
    public static void ShowChooseTexts(GameObject panel)
    {
        panel.Text(LicenseChoosePanelTemplate.TitleText).Content = Say(Item.license);
        panel.Text(LicenseChoosePanelTemplate.QuestionText).Content = Say(Item.sure);
        panel.Text(LicenseChoosePanelTemplate.YesText).Content = Say(Item.yes);
        panel.Text(LicenseChoosePanelTemplate.NoText).Content = Say(Item.no);
    }

    /// <summary>
    /// Yes: the panels close and the chosen exam starts on a later tick, once this button's
    /// handler has returned.
    /// </summary>
    public void ChoosePanelYesButton()
    {
        if (choosePanel == null || currentLicense < 1 || currentLicense >= MaterialKinds.MaterialCount)
        {
            return;
        }

        Invoke(ExamOperation(currentLicense + 1), 0f);
        DestroyChoosePanel();
        DestroyMaterialsPanel();
        HomePanelClose();
    }

    /// <summary>No, or the back key: the question goes.</summary>
    public void DestroyChoosePanel()
    {
        if (DestroyAndClear(ref choosePanel))
        {
            uiManager.PlayButtonSound(ButtonSound.Click);
        }
    }

    /// <summary>The way back from a kind's exams to the row of kinds (the home panel's close button, or the back key).</summary>
    public void DestroyMaterialsPanel()
    {
        if (!DestroyAndClear(ref homeLicensePanel))
        {
            return;
        }

        uiManager.PlayButtonSound(ButtonSound.Click);
        ShowRowOfKinds(true);
    }

    /// <summary>
    /// Shows the open home panel's row of kinds, its close button closing the panel; or hides the
    /// row for a kind's exams, the close button (now an arrow) leading back to the row.
    /// </summary>
    internal void ShowRowOfKinds(bool shown)
    {
        if (homePanel == null)
        {
            return;
        }

        scrollPanelRect?.GameObject.SetActive(shown);
        var close = homePanel.Button(HomePanelTemplate.CloseButton);
        close.OnClick.RemoveAllListeners();
        close.OnClick.AddListener(shown ? HomePanelClose : DestroyMaterialsPanel);
        homePanel.Image(HomePanelTemplate.CloseIconImage).Picture = shown ? UiArt.Close : UiArt.Back;
    }

    /// <summary>A passed exam: the material of the exam last chosen is unlocked for missions (saved with the money that pays for it).</summary>
    public void WinLicense()
    {
        var materials = SerializationData.currentData.materials;
        if (currentLicense >= 1 && currentLicense < MaterialKinds.MaterialCount && currentLicense < materials.Length)
        {
            materials[currentLicense] = true;
        }
    }

    /// <summary>The money does not reach the exam's price.</summary>
    public void ShowWarningWindow()
    {
        uiManager.PlayButtonSound(ButtonSound.Click);
        uiManager.InstantiateInfoPanel(WarningSize, Say(Item.info1));
    }

    /// <summary>Exams wait until the tutorial's first mission is won.</summary>
    public void ShowWarningWindowTutorial()
    {
        uiManager.PlayButtonSound(ButtonSound.Click);
        var size = uiManager.languageNumber == GameLanguage.German ? GermanTutorialWarningSize : TutorialWarningSize;
        uiManager.InstantiateInfoPanel(size, Say(Item.info5));
    }

    /// <summary>
    /// Sets exam <paramref name="material"/> of the exam table into the mission run and starts it,
    /// then lets the tutorial take its next step.
    /// </summary>
    private void GetLicense(int material)
    {
        var exam = LicenseExams.ForMaterial(material);
        missionManager.SetLicense(exam.Material, exam.Loads, exam.Vehicle, exam.StartPosition, exam.Cost, exam.TimeLimitSeconds);
        tutorialManager.TutorialMainSteer(false);
    }

    private static GameObject ExamCard(GameObject panel, int j) => panel.Button(HomeLicensePanelTemplate.FirstExamButton + j).GameObject;

    private void MarkState(GameObject card, int icon)
    {
        var image = card.Image(HomeLicensePanelTemplate.ExamStateImage);
        if (icon < licenseStateIcons.Count)
        {
            image.Picture = licenseStateIcons[icon];
            image.Enabled = true;
        }
    }
}
