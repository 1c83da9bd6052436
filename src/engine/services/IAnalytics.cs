namespace Pebblemarch.Engine;

public enum DependencyStatus { Available, Missing, UpdateRequired }

/// <summary>The first analytics service: named events with the player's id and level.</summary>
public interface IAnalytics
{
    /// <summary>Whether what the service needs is present. The answer may come on another thread.</summary>
    Task<DependencyStatus> CheckDependencies();

    /// <summary>Makes the service ready; call it only once the dependencies are found available.</summary>
    void UseDefaultApp();

    void LogEvent(string name, string itemId, long level);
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
