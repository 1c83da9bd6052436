namespace Pebblemarch.Engine;

// PENDING
public interface IAnalytics { void LogEvent(string name, string itemId, long level); }
