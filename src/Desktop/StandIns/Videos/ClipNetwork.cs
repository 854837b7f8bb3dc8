namespace Marrowleaf.Desktop;

/// <summary>Stands in for the ad network with the game's own <see cref="Clip"/>, which never fails to load.</summary>
internal sealed class ClipNetwork : IAdNetwork
{
    public void LoadRewardedInterstitial(string unitId, Action<IRewardedInterstitial> loaded, Action<string> failed)
    {
        ClipPlayer.Install();
        ClipPlayer.Load(() => loaded(new Interstitial()));
    }

    private sealed class Interstitial : IRewardedInterstitial
    {
        public event Action? Closed;

        public void Show(Action rewardEarned) => ClipPlayer.Play(rewardEarned, () => Closed?.Invoke());
    }
}
