namespace Ashvane.Online;

/// <summary>Allows a steady rate of something, and a burst of it after a quiet spell.</summary>
public sealed class RateLimit(double perSecond, int burst)
{
    double spent, lastSeconds;

    public bool Allows(double nowSeconds)
    {
        spent = Math.Max(0, spent - (nowSeconds - lastSeconds) * perSecond);
        lastSeconds = nowSeconds;
        if (spent + 1 > burst) return false;

        spent++;
        return true;
    }
}
