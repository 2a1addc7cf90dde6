namespace Ashvane.Online;

/// <summary>Allows a steady rate of something, and a burst of it after a quiet spell.</summary>
public sealed class RateLimit(double perSecond, int burst)
{
    double spent, lastSeconds;

    /// <summary>Whether <paramref name="cost"/> more fit now; if they do, they are counted.</summary>
    public bool Allows(double nowSeconds, int cost = 1)
    {
        spent = Math.Max(0, spent - (nowSeconds - lastSeconds) * perSecond);
        lastSeconds = nowSeconds;
        if (spent + cost > burst) return false;

        spent += cost;
        return true;
    }
}
