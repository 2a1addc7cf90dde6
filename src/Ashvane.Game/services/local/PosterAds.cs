/*
 * Stands in for an advertisement network without sending a request: loading posts its result
 * through the world, and showing opens an AdPoster that reports its events to the same listener.
 */
namespace Ashvane.Game;

/// <summary>An advertisement network with no advertisers: it shows posters from the game's own town.</summary>
sealed class PosterAds(World world) : IAdNetwork
{
    /// <summary>
    /// Shared by the network's ads, so turns run across them: with three posters, shows 0, 1, 2, 3
    /// pick posters 0, 1, 2, 0.
    /// </summary>
    int shown;

    public void Start(Action ready) => world.Post(ready);

    public IAd Create(AD_KIND kind, string unitId, Action<AdEvent> listener) => new Poster(world, this, kind, unitId, listener);

    sealed class Poster(World world, PosterAds network, AD_KIND kind, string unitId, Action<AdEvent> listener) : IAd
    {
        public bool IsLoaded { get; private set; }

        public void Load() => world.Post(() =>
        {
            IsLoaded = unitId.Length > 0;
            listener(IsLoaded ? AdEvent.Loaded : AdEvent.FailedToLoad);
        });

        public void Show()
        {
            // A shown ad is spent and needs another Load.
            IsLoaded = false;
            Link_Script.i.Open<AdPoster>(TemplateFolders.Common, AdPoster.Template).Show(network.shown++, kind, listener);
        }

        public void Dispose() => IsLoaded = false;
    }
}
