namespace HillHaul.Game.Tutorial;

/// <summary>The saved answers of the tips question and the saved stages of the guide.</summary>
public static class TutorialStage
{
    /// <summary>Saved tips: the question was never answered.</summary>
    public const int TipsNotAsked = 0;

    /// <summary>Saved tips: the player declined them or switched them off.</summary>
    public const int TipsOff = 1;

    /// <summary>Saved tips: shown.</summary>
    public const int TipsOn = 2;

    /// <summary>Stage 0: the tour of the home building, the garage and the board is ahead.</summary>
    public const int Tour = 0;

    /// <summary>Stage 1: the board tip and the guided first mission are ahead.</summary>
    public const int FirstMission = 1;

    /// <summary>Stage 2: the licence exam tip is ahead.</summary>
    public const int LicenseTip = 2;

    /// <summary>Stage 3: the belt tip is ahead.</summary>
    public const int BeltTip = 3;

    /// <summary>Stage 4: the helicopter tip is ahead.</summary>
    public const int HelicopterTip = 4;

    /// <summary>Stage 5: the guide is over.</summary>
    public const int Finished = 5;

    /// <summary>
    /// The saved tips answer as the guide reads it: a value no version writes (a damaged or
    /// foreign save) counts as never asked.
    /// </summary>
    public static int Tips(int saved) => saved is >= TipsNotAsked and <= TipsOn ? saved : TipsNotAsked;

    /// <summary>The saved stage as the guide reads it: a value out of range counts as the start.</summary>
    public static int Stage(int saved) => saved is >= Tour and <= Finished ? saved : Tour;
}
