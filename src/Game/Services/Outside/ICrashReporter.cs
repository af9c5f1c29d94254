namespace CatnapInn;

/// <summary>A service that collects unhandled errors.</summary>
public interface ICrashReporter
{
    void EnableExceptionHandler();

    void SetDebugMode(bool isOn);

    void Initialize(string appId);
}
