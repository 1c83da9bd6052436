namespace Pebblemarch.Engine;

/// <summary>What a check of the first analytics service's prerequisites found.</summary>
public enum Prerequisites { Present, Missing, Outdated }

/// <summary>The first analytics service: named events with the player's id and level.</summary>
public interface IAnalytics
{
    /// <summary>Whether what the service needs is present. The answer may come on another thread.</summary>
    Task<Prerequisites> CheckPrerequisites();

    /// <summary>Makes the service ready; call it only once the prerequisites are found present.</summary>
    void MakeReady();

    void Record(string name, string itemId, long level);
}

/// <summary>The second analytics service: progression steps and purchases.</summary>
public interface IProgressAnalytics
{
    void Initialize();

    void ProgressionCompleted(string name);

    /// <summary>A purchase, with the amount in cents and the store's receipt and its signature.</summary>
    void BusinessEvent(string currency, int cents, string itemType, string itemId, string cartType, string receipt, string signature);
}

/// <summary>The install-attribution service: the ads seen and the purchases made.</summary>
public interface IAttribution
{
    void AdView(string name);

    void Purchase(string currency, double price, string name, string receipt, string signature);
}
