namespace HillHaul.Game.Services;

/// <summary>Which adverts the network is asked for (the request's "npa" extra).</summary>
public static class AdsType
{
    public const int Personalised = 0;

    public const int NonPersonalised = 1;
}
