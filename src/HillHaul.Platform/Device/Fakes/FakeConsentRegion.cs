namespace HillHaul.Platform.Device.Fakes;

/// <summary>Answers a set consent state and counts the questions.</summary>
public sealed class FakeConsentRegion(int answer = 0) : IConsentRegion
{
    public int Answer { get; set; } = answer;

    public int AskCount { get; private set; }

    public int IsEEA()
    {
        AskCount++;
        return Answer;
    }
}
