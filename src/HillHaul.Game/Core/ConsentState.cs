namespace HillHaul.Game.Core;

/// <summary>What the save record's <c>statusEEA</c> holds: where the player is and which adverts they chose.</summary>
public static class ConsentState
{
    /// <summary>Not known yet: the region is asked at launch.</summary>
    public const int Unknown = 0;

    /// <summary>Outside the European Economic Area: personalised adverts, no question.</summary>
    public const int OutsideArea = 1;

    /// <summary>Inside the area with no advert choice made (also after choosing no adverts): the choice opens at start.</summary>
    public const int InsideNoChoice = 2;

    /// <summary>Inside the area, personalised adverts chosen.</summary>
    public const int Personalised = 3;

    /// <summary>Inside the area, non-personalised adverts chosen.</summary>
    public const int NonPersonalised = 4;

    /// <summary>An advert type has been chosen, so the choice can be opened again from the options.</summary>
    public static bool HasChosenAds(int state) => state is Personalised or NonPersonalised;
}
