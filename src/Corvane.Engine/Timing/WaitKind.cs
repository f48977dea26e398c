/*
 * Tells what ends a wait, and names the point at which routines resume.
 */
namespace Corvane.Engine.Timing;

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    Condition,
    PhysicsStep,
    EndOfFrame,
}
