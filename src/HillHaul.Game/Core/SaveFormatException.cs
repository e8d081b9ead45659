namespace HillHaul.Game.Core;

/// <summary>Raised inside the save reader when a file is not a save record; never leaves it.</summary>
internal sealed class SaveFormatException(string message) : Exception(message);
