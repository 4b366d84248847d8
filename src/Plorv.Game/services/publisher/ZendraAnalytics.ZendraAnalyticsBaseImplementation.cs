namespace Plorv.Game;

public sealed partial class ZendraAnalytics
{
    /// <summary>An analytics back end. Each step does nothing here, and the back end is ready at once.</summary>
    public class ZendraAnalyticsBaseImplementation
    {
        public virtual void ImplementationOnEnable() { }

        public virtual void ImplementationOnDisable() { }

        public virtual void ImplementationStart() { }

        public virtual void ImplementationUpdate() { }

        public virtual void OnApplicationPause(bool isPaused) { }

        public virtual bool InitializeAnalytics() => true;

        public virtual void SetUserID(string userID) { }

        public virtual void SubmitEvent(string eventIdentifier) { }

        public virtual void SubmitEventWithParameters(string eventIdentifier, Dictionary<string, string> parameters) { }
    }
}
