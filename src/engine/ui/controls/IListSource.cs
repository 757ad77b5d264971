namespace Slingpop.Engine.UI;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IListSource
{
    int RowCount { get; }

    /// <summary>Takes a row from <see cref="RecyclingList.Take"/> and fills it.</summary>
    Component BuildRow(int index);
}
