namespace Siege.Engine;

/// <summary>Orders a behaviour's callbacks against others: lower runs first; equal orders run in creation order.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
