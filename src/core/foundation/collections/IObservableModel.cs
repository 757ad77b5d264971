namespace TavrinUtils;

/// <summary>A model that announces its own changes, so that an observable collection that holds it can pass them on.</summary>
public interface IObservableModel
{
    event Action? PropertyChanged;
}
