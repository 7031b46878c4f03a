/*
 * Gives testers live readings over the game, a time scale slider and the error log. IsOn adds or
 * removes the component in the service container; waking wires the overlay's controls, and
 * enabling subscribes to the log and the ad events. Those events only change the journal and a
 * counter. The texts are written later, by OnLateFrame or by a fold, which compare or read the
 * current values.
 */
using System.Globalization;
using QEX.ADS.Core;

namespace QEX;

public sealed partial class HiddenInformation
{
    /// <summary>A tester's overlay that outlives the scenes: frame rate, play time, ads seen, time scale and errors.</summary>
    public sealed class TestHelper : Component
    {
        private const float ScaleStep = 0.5f;
        private const int PoorFrameRate = 15;
        private const int GoodFrameRate = 50;

        private readonly TestOverlay overlay = new();
        private readonly ErrorJournal errors = new();
        private int errorsCount;
        private int interShownCount;
        private int lastFPS;
        private double nextUpdateTime;
        /// <summary>
        /// Null until the first late frame, so that the first comparison with Clock.Scale differs
        /// and fills in the label and the slider.
        /// </summary>
        private float? shownScale;
        private bool open = true;

        public static bool IsOn
        {
            get => Existing is not null;
            set
            {
                if (!value)
                    Existing?.Remove();
                else if (!IsOn)
                    ServiceContainer.AddComponent<TestHelper>();
            }
        }

        private static TestHelper? Existing => ServiceContainer.container.Find<TestHelper>();

        /// <summary>
        /// For example, 14 is red, 15 to 49 are orange, and 50 or more is plain.
        /// </summary>
        public static string FrameRateText(int rate) =>
            rate switch
            {
                < PoorFrameRate => $"<color=red> FPS: {rate}</color>",
                < GoodFrameRate => $"<color=orange> FPS: {rate}</color>",
                _ => $" FPS: {rate}",
            };

        protected override void OnWake()
        {
            overlay.HandleClicked += Fold;
            overlay.Scale.Changed += ChangeTimeScale;
            // The text is taken at the click, so errors that come while the log is open show only
            // when it is opened again.
            overlay.OpenLog.Clicked += () => overlay.ShowLog(errors.ToString());
            overlay.CopyLog.Clicked += () => Device.Clipboard = errors.ToString();
            Owner.Add(overlay.Canvas.Owner);
        }

        protected override void OnEnable()
        {
            Log.Written += errors.Add;
            AdsInterop.OnFullscreenAdVisibilityChanged += CountAd;
        }

        protected override void OnDisable()
        {
            Log.Written -= errors.Add;
            AdsInterop.OnFullscreenAdVisibilityChanged -= CountAd;
        }

        protected override void OnDestroy() => overlay.Canvas.Owner.Destroy();

        protected override void OnLateFrame()
        {
            if (shownScale != Clock.Scale)
                ShowTimeScale();
            // The count is polled because errors may be logged on any thread, while the label is
            // changed only here, in the frame.
            if (errorsCount != errors.Count)
                ShowErrorCount();
            // A zero delta must leave here, because the frame rate below divides by it.
            if (Clock.RealTime < nextUpdateTime || Clock.RealDelta == 0)
                return;

            nextUpdateTime = Clock.RealTime + 1;
            // The rate of this one frame, not an average: a delta of 0.03 seconds gives 33.
            lastFPS = Maths.Truncate(1 / Clock.RealDelta);
            ShowReadings();
        }

        /// <summary>
        /// The slider counts half steps, so 3 sets a scale of 1.5. Sounds are told to follow the
        /// scale from the first move of the slider on.
        /// </summary>
        private static void ChangeTimeScale(float steps)
        {
            Clock.Scale = steps * ScaleStep;
            AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
        }

        private void CountAd(bool visible) => interShownCount += visible ? 1 : 0;

        private void Fold()
        {
            open = !open;
            overlay.InfoCard.Owner.Active = overlay.ScaleCard.Owner.Active = open;
            // Written at once, because the handle's text depends on the fold and would otherwise
            // lag by up to a second.
            ShowReadings();
        }

        private void ShowReadings()
        {
            // Minutes do not wrap at the hour: 3725 seconds read 62:05.
            var played = TimeSpan.FromSeconds(Clock.RealTime);
            overlay.Handle.Text = open ? "Hide" : $"{lastFPS}";
            overlay.Info.Text =
                $"Scene: <b>{Stage.Current.Name}</b> : {(int)Stage.Current.Age} sec\nInter count {interShownCount}\n"
                + $"Time: {(int)played.TotalMinutes:D2}:{played.Seconds:D2}{FrameRateText(lastFPS)}";
        }

        private void ShowTimeScale()
        {
            shownScale = Clock.Scale;
            // Set quietly, since a Changed event here would run ChangeTimeScale and write the
            // scale again.
            overlay.Scale.SetQuietly(Clock.Scale / ScaleStep);
            overlay.ScaleText.Text = string.Create(CultureInfo.InvariantCulture, $"<b>Scale x{Clock.Scale}</b>");
        }

        private void ShowErrorCount()
        {
            errorsCount = errors.Count;
            overlay.ErrorCount.Text = $"ERRORS: {errorsCount}";
            overlay.Errors.Owner.Active = true;
        }
    }
}
