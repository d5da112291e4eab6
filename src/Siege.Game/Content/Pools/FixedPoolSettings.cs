namespace Siege.Game.Content;

/// <summary>Settings of a fixed-size pool.</summary>
public sealed class FixedPoolSettings : PoolSettings
{
    /// <summary>Number of elements <c>Init</c> creates, 0..512.</summary>
    public required int Length { get; init; }
}
