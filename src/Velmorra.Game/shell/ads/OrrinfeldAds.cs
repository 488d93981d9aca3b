/*
 * Gives scenes a set of calls that pass on to the AdsManager on the same object, and gives the ad
 * components the identifiers through static properties. The first front to be created stays
 * registered as the instance, while its latest field points to the newest front, whose fields
 * supply the identifiers. Each identifier is worked out anew at every read, so a changed setting
 * or a newer front counts from the next load on.
 */
namespace Velmorra.Game;

/// <summary>The front of the ad layer, with the networks' identifiers. Its <see cref="AdsManager"/> does the work.</summary>
public sealed class OrrinfeldAds : GameComponent
{
    // The desktop goes by the Android identifiers, each unless its setting names another.
    public string AndroidAppID = "";
    public string AndroidBannerID = "";
    public string AndroidInterstatialID = "";
    public string AndroidRewardedID = "";
    public string IOSAppID = "";
    public string IOSBannerID = "";
    public string IOSInterstatialID = "";
    public string IOSRewardedID = "";
    public string NeboAndroidBannerID = "";
    public string NeboAndroidInterstatialID = "";
    public string NeboAndroidRewardedID = "";
    public string Nebo_IOSBannerID = "";
    public string Nebo_IOSInterstatialID = "";
    public string Nebo_IOSRewardedID = "";
    public string VantorAndroidID = "";
    public string VantorIOS_ID = "";
    public bool IsChildDirected_Android;
    public bool IsChildDirected_IOS;

    /// <summary>The front that was created last, even if it was a duplicate: its identifiers are the ones in use.</summary>
    private OrrinfeldAds? latest;

    /// <summary>None before the player's consent, so nothing reaches a network until then.</summary>
    public static OrrinfeldAds? instance => Stage.Current.Registered<OrrinfeldAds>();

    public static string app_id => Identifier("KorrelAppId", Latest?.AndroidAppID);

    public static string banner_id => Identifier("KorrelBannerId", Latest?.AndroidBannerID);

    public static string interstatial_id => Identifier("KorrelInterstitialId", Latest?.AndroidInterstatialID);

    public static string rewarded_id => Identifier("KorrelRewardedId", Latest?.AndroidRewardedID);

    public static string nebo_banner_id => Identifier("NeboBannerId", Latest?.NeboAndroidBannerID);

    public static string nebo_interstatial_id => Identifier("NeboInterstitialId", Latest?.NeboAndroidInterstatialID);

    public static string nebo_rewarded_id => Identifier("NeboRewardedId", Latest?.NeboAndroidRewardedID);

    public static string vantor_ad_id => Identifier("VantorGameId", Latest?.VantorAndroidID);

    /// <summary>
    /// Also false when no front is registered, because the pattern does not match null.
    /// </summary>
    public static bool IsChildDirected => Latest is { IsChildDirected_Android: true };

    /// <summary>
    /// Goes through the registered front to the newest one, which is a different object once a
    /// duplicate has been created.
    /// </summary>
    private static OrrinfeldAds? Latest => instance?.latest;

    private AdsManager Manager => Object.Get<AdsManager>();

    public void Show_Mediation_Interstatial() => Manager.ShowMediationInterstatial();

    public void Show_Interstatial() => Manager.Show_Korrel_Interstatial();

    public void Show_Vantor_video_Ad() => Manager.Show_Vantor_Video_Ad();

    public void Show_Rewarded_Video() => Manager.Show_Rewarded_Video();

    public void Hide_Banner() => Manager.Hide_Banner();

    public void Default_Hide_Banner() => Manager.Hide_Banner();

    /// <summary>
    /// Any number outside 0 to 7 only writes a log line and leaves the current banner as it is.
    /// </summary>
    public void ShowBanner(int position)
    {
        Action show = position switch
        {
            0 => Manager.Banner_Top_Smart,
            1 => Manager.Banner_Bottom_Smart,
            2 => Manager.Banner_Top_Left,
            3 => Manager.Banner_Top_Center,
            4 => Manager.Banner_Top_Right,
            5 => Manager.Banner_Bottom_Left,
            6 => Manager.Banner_Bottom_Right,
            7 => Manager.Banner_Bottom_Center,
            _ => () => Log.Info("Default Banner"),
        };
        show();
    }

    /// <summary>No network has a mediated banner, so this only takes the current one away.</summary>
    public void Show_Mediation_Banner(int position)
    {
        // Comes before the choice, so the banner goes whatever the position, even one that is only
        // logged.
        Manager.Hide_Banner();
        Action show = position switch
        {
            0 => Manager.ShowMediationBanner_Top,
            1 => Manager.ShowMediationBanner_Bottom,
            _ => () => Log.Info("Default Mediation Banner"),
        };
        show();
    }

    protected override void OnCreate()
    {
        // Registration must come first: after it, instance is either this front or an earlier one,
        // so it is not null. If front A is registered and B arrives with a later scene, A stays
        // the instance, A.latest becomes B, and B's object is destroyed while its identifier
        // fields are still read.
        var isFirst = Stage.TryRegister(this);
        instance!.latest = this;
        if (!isFirst)
        {
            Object.Destroy();
        }
    }

    /// <summary>
    /// A setting that is not empty wins, then the scene's value, then the empty string. With no
    /// setting and no front, ofScene is null and the result is "".
    /// </summary>
    private static string Identifier(string setting, string? ofScene) =>
        Platform.Current.Settings.Get(setting) is { Length: > 0 } configured ? configured : ofScene ?? "";
}
