namespace Siege.Engine;

/// <summary>Orders a behaviour's callbacks against others: lower runs first; equal orders run in creation order.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>Where the behaviour's callbacks run against others; lower first, 0 for behaviours without the attribute.</summary>
    public int Order { get; } = order;
}
