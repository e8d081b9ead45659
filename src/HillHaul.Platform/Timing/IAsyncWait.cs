namespace HillHaul.Platform.Timing;

/// <summary>Something a routine can wait on frame by frame, such as a scene load.</summary>
public interface IAsyncWait
{
    bool IsDone { get; }
}
