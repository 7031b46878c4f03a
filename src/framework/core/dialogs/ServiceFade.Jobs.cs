/*
 * Holds the two animations of ServiceFade, one of the screen's opacity and one of the wiping
 * image's fill. MoveNext returns true while there is more to do, then hands over to Finish, which
 * uncovers the screen at a clear target and calls back. Only the opacity job registers in fadeJob,
 * where Prepare finds and interrupts it.
 */
namespace QEX;

public partial class ServiceFade
{
    private sealed class FadeJob(ServiceFade screen, float target, float duration, Action? callback) : RoutineSteps
    {
        /// <summary>
        /// Opacity per second: from 0.25 to 1 in half a second is 1.5. It is zero when the target
        /// is already reached, and then the first step finishes. The duration must be above zero.
        /// </summary>
        private readonly float multiplier = Math.Abs(target - screen.Alpha) / duration;
        private readonly float alpha = Maths.Clamp01(target);
        private Routine? job;

        public Routine? Start()
        {
            // Registered before the start, so that a job which ends during it can still clear the
            // field.
            screen.fadeJob = this;
            return job = WhileRunning(this);
        }

        /// <summary>Leaves the opacity where it is and tells no receiver, but still calls back.</summary>
        public void Interrupt()
        {
            QEXDebug.SceneLoader.Warning(
                "ServieFade ► The current dimming operation is interrupted to start a new one."
            );
            job?.Stop();
            // Cleared before the callback, which may start a fade of its own and would otherwise
            // interrupt this job again.
            screen.fadeJob = null;
            Utils.Guard(callback, "Service Fade Callback");
        }

        public override bool MoveNext()
        {
            if (multiplier > 0 && screen.Alpha != alpha)
            {
                screen.Alpha = Maths.MoveTowards(screen.Alpha, alpha, Clock.RealDelta * multiplier);
                return true;
            }

            // Cleared before Finish, or a fade started by the callback would interrupt this
            // finished job and call back twice.
            screen.fadeJob = null;
            screen.Finish(alpha, callback);
            return false;
        }
    }

    private sealed class FadeJobFillAmount(
        ServiceFade screen,
        Image image,
        float target,
        float duration,
        Action? callback,
        bool visible_loading_ui
    ) : RoutineSteps
    {
        // A long frame must not make the edge jump.
        private const float LongestStep = 0.02f;

        /// <summary>
        /// The move gets half the duration: a full wipe over 2 seconds runs at 1 per second. The
        /// cap on each step can make it longer, since a full wipe then needs about 50 frames.
        /// </summary>
        private readonly float multiplier = Math.Abs(target - image.Fill) / (duration / 2);
        private readonly float fill_amount = Maths.Clamp01(target);
        private float time;

        public override bool MoveNext()
        {
            if (multiplier > 0 && image.Fill != fill_amount)
            {
                screen.ShowWipe(
                    Maths.MoveTowards(image.Fill, fill_amount, Math.Min(Clock.RealDelta * multiplier, LongestStep))
                );
                return true;
            }

            if (visible_loading_ui && fill_amount > 0.5f)
            {
                visible_loading_ui = false;
                ShowLoadingUI();
            }

            // Counts only once the edge has arrived. A target of zero skips the hold.
            time += Clock.RealDelta;
            if (fill_amount > 0 && time < duration / 2)
                return true;

            screen.Finish(fill_amount, callback);
            return false;
        }
    }
}
