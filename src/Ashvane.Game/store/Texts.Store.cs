namespace Ashvane.Game;

public static partial class Texts
{
    public static class Store
    {
        /// <summary>The names of the products follow in their order.</summary>
        public const int FirstProductName = 506000;
    }

    public static class Gifts
    {
        public const int Day = 138;
        public const int NextRewardsIn = 221;
    }
}
