namespace HillHaul.Game.Tests.Cargo;

/// <summary>How the run under way has ended so far: not yet, won or lost.</summary>
public enum RunResult
{
    None = 0,
    Won = 1,
    Lost = 2,
}
