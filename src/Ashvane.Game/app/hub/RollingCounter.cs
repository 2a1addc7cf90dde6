namespace Ashvane.Game;

/// <summary>A displayed amount that rolls from its old value to the true one.</summary>
sealed class RollingCounter
{
    const float RollsPerSecond = 1.5f;

    int before;
    float progress = 1;

    public void Start(int from) => (before, progress) = (from, 0);

    // Worked in doubles: single precision would show large balances a few units off.
    public int Advance(int current, float seconds)
    {
        progress = MathF.Min(progress + seconds * RollsPerSecond, 1);
        return (int)double.Lerp(before, current, progress);
    }
}
