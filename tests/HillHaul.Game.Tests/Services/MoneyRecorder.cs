using HillHaul.Game.Services;

namespace HillHaul.Game.Tests.Services;

/// <summary>Stands in for the interface's money display: keeps each amount and the thread it came on.</summary>
internal sealed class MoneyRecorder : IMoneyReceiver
{
    public List<int> Amounts { get; } = [];

    public List<int> Threads { get; } = [];

    public void SetMoneyText(int amount)
    {
        Amounts.Add(amount);
        Threads.Add(Environment.CurrentManagedThreadId);
    }
}
