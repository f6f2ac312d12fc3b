namespace Wobblix.Playtest;

/// <param name="Remark">What went wrong, when it is stuck or in error.</param>
public sealed record AttemptResult(Attempt Attempt, Outcome Outcome, string Remark = "")
{
    public int Stars { get; init; }

    public int Moves { get; init; }

    /// <summary>On the level's own clock.</summary>
    public int Seconds { get; init; }

    public long Score { get; init; }

    public bool IsFailure => Outcome is Outcome.Stuck or Outcome.Error;
}
