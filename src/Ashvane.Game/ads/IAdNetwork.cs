namespace Ashvane.Game;

public enum AdEvent { Loaded, FailedToLoad, Opened, FailedToShow, RewardEarned, Closed }

/// <summary>Where advertisements come from.</summary>
public interface IAdNetwork
{
    void Start(Action ready);

    IAd Create(AD_KIND kind, string unitId, Action<AdEvent> listener);
}

/// <summary>An interstitial can be loaded again after it was shown; a rewarded advertisement cannot.</summary>
public interface IAd : IDisposable
{
    bool IsLoaded { get; }

    void Load();

    void Show();
}
