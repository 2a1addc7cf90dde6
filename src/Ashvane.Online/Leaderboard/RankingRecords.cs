namespace Ashvane.Online;

// The leaderboard's JSON records. Their members are spelt as the keys are, and any key may be missing from a reply.

/// <summary>A posted score. <paramref name="extra"/> is a two-letter country, "_" and the nickname.</summary>
public sealed record cRanking(long transactionId, double score, string extra);

public sealed record cRankingData(
    cRankingHeader? header = null, int transactionId = 0, cRankingInfo? userInfo = null, cRankingRange? userInfosByRange = null);

public sealed record cRankingHeader(int resultCode = 0, string? resultMessage = null, bool isSuccessful = false);

/// <summary>One entry. Rank 1 is the top; a user without a place has rank 0.</summary>
public sealed record cRankingInfo(
    int resultCode = 0, string? userId = null, double score = 0, int rank = 0, int preRank = 0,
    string? extra = null, DateTime date = default);

public sealed record cRankingRange(int resultCode = 0, int factor = 0, List<cRankingInfo?>? userInfos = null);
