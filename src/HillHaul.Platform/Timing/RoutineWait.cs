/*
 * Names what decides when a waiting routine resumes; Routine.SetWait chooses it and
 * RoutineScheduler.Due tests it.
 */
namespace HillHaul.Platform.Timing;

internal enum RoutineWait
{
    Frame,
    GameTime,
    RealTime,
    FixedStep,
    Condition,
    Async,
}
