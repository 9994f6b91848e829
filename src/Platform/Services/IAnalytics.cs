namespace Solvo.Platform.Services;

/// <summary>A record of the milestones of play.</summary>
public interface IAnalytics
{
    void Send(string name, params (string Key, object Value)[] values);
}
