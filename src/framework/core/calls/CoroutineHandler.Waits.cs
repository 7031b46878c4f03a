using Instruction = Forecourt.Platform.Routines.Wait;

namespace QEX;

public sealed partial class CoroutineHandler
{
    /// <summary>Waits and then calls back, once or again and again.</summary>
    public sealed class Wait(Instruction instruction, Action? callback, bool repeating) : RoutineSteps
    {
        private bool callAction;

        public Wait(float delay, Action? callback, bool repeating, bool realtime)
            : this(
                realtime ? Instruction.For(new WaitRealtime(delay)) : Instruction.Seconds(delay),
                callback,
                repeating
            ) { }

        public override Instruction Current => instruction;

        public override bool MoveNext()
        {
            if (!callAction)
                return callAction = true;

            Utils.Guard(callback, "CoroutineHandler");
            if (repeating)
                ResetInstruction();
            return repeating;
        }

        public override void Reset()
        {
            ResetInstruction();
            callAction = false;
        }

        // Steps written as an iterator cannot be reset.
        private void ResetInstruction() => (instruction.Steps as RoutineSteps)?.Reset();
    }

    /// <summary>Lasts for a span of real time from when it was made or reset.</summary>
    public sealed class WaitRealtime(float delay) : RoutineSteps
    {
        private double waitTime = Clock.RealTime + delay;

        public override bool MoveNext() => Clock.RealTime < waitTime;

        public override void Reset() => waitTime = Clock.RealTime + delay;
    }
}
