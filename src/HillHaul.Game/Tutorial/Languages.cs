namespace HillHaul.Game.Tutorial;

/// <summary>The saved language numbers whose tips get boxes of their own size.</summary>
internal static class Languages
{
    public const int Polish = 2;
    public const int German = 3;
    public const int Italian = 4;
    public const int Russian = 5;
    public const int Czech = 6;
    public const int Spanish = 7;
    public const int Portuguese = 8;
    public const int French = 9;
    public const int Hungarian = 10;
}
