namespace HillHaul.Game.Tests.Core;

/// <summary>
/// Makes every save fail as a full disk or a read-only folder would, for any user (root
/// included): a folder stands where the save's temporary file must be created.
/// </summary>
internal static class SaveBlocker
{
    public static void Block(string savePath) => Directory.CreateDirectory(savePath + ".tmp");

    public static void Unblock(string savePath) => Directory.Delete(savePath + ".tmp");
}
