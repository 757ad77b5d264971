namespace TavrinServices;

/// <summary>The outside service that takes events as one id of up to five parts, joined by colons.</summary>
public interface IDesignAnalytics
{
    void SetCustomUserId(string userId);

    void Start();

    void SendDesignEvent(string id);
}
