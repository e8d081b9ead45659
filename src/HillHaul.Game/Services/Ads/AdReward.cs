namespace HillHaul.Game.Services.Ads;

/// <summary>What the network says a watched video earned: its own reward type and amount.</summary>
public sealed class AdReward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;

    public double Amount { get; } = amount;
}
