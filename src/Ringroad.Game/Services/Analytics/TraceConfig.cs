namespace Ringroad.Game;

/// <summary>The settings record the phone runtimes other than Android take; no desktop channel acts on it.</summary>
public struct TraceConfig
{
    public string appkey;
    public string secertSalt;
    public string rateMessage;
    public string tracePort;
    public bool debug;
    public bool alwaysUsePOST;
    public int updateSessionPeriod;
    public int eventSendThreshold;
    public int storeRequestsLimit;
    public int crashLogLimit;
    public int starRatingSessionCount;
    public bool starRatingDisableAskingForEachAppVersion;
    public bool applyZeroIDFAFix;
    public bool manualSessionHandling;
    public bool viewTrack;
    public bool requiresConsent;
    public bool isTestDevice;
    public bool sendPush;
    public bool doNotShowAlertForNotifications;
    public bool enableAppleWatch;
    public bool enableAttribution;
}
