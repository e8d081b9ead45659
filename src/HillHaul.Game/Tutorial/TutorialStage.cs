using HillHaul.Game.Core;

namespace HillHaul.Game.Tutorial;

/// <summary>The saved stages of the guide (<c>tipsCounter</c>), and how the guide reads a saved value out of range.</summary>
public static class TutorialStage
{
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
    public static int Tips(int saved) => saved is >= TipsSetting.NotAsked and <= TipsSetting.On ? saved : TipsSetting.NotAsked;

    /// <summary>The saved stage as the guide reads it: a value out of range counts as the start.</summary>
    public static int Stage(int saved) => saved is >= Tour and <= Finished ? saved : Tour;
}
