namespace TavrinUtils;

/// <summary>An <see cref="ObservableList{T}"/>. Its default may be given as a bare JSON array.</summary>
public sealed class ListStat<T>(string? json = null) : CollectionStat<ObservableList<T>, T>(
    string.IsNullOrEmpty(json) || json.Contains("_list") ? json : "{\"_list\" : " + json + "}");
