namespace HillHaul.Game.Ui;

/// <summary>The language numbers the save record's <c>language</c> holds (0: none chosen yet).</summary>
public static class GameLanguage
{
    public const int NotChosen = 0;
    public const int English = 1;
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
