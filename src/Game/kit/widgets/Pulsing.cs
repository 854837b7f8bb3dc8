namespace Marrowleaf.Game;

/// <summary>The endless swelling of a button that asks to be pressed.</summary>
public static class Pulsing
{
    private const float BeatSeconds = 0.5f;

    extension(INode button)
    {
        /// <summary>Swells from one scale to another and back, in place of whatever tweens the object had.</summary>
        public void StartPulse(float delay, float rest = 1, float peak = 1.1f)
        {
            button.StopPulse(rest);
            button.TweenScale(peak, BeatSeconds).Yoyo().Delayed(delay);
        }

        public void StopPulse(float rest = 1) => button.Scaled(rest).KillTweens();
    }
}
