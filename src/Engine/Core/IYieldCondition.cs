namespace Engine.Core;

/// <summary>Something a routine can yield that says itself when the routine may go on.</summary>
public interface IYieldCondition
{
    /// <summary>True while the routine must keep waiting.</summary>
    bool KeepWaiting { get; }
}
