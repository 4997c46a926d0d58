namespace OrvexHelper;

// Networks that can be configured but have no service behind them: their ads never report loaded.
public class AdOrvexAds : AdFullScreenNetwork<AdOrvexAdsInterstitial, AdOrvexAdsReward>;

public class AdOrvexAdsInterstitial : AdInterstitial;

public class AdOrvexAdsReward : AdReward;

public class AdColony : AdFullScreenNetwork<AdColonyInterstitial, AdColonyReward>;

public class AdColonyInterstitial : AdInterstitial;

public class AdColonyReward : AdReward;

public class AdAppLovin : AdFullScreenNetwork<AdAppLovinInterstitial, AdAppLovinReward>;

public class AdAppLovinInterstitial : AdInterstitial;

public class AdAppLovinReward : AdReward;

public class AdFacebook : AdFullScreenNetwork<AdFacebookInterstitial, AdFacebookReward>;

public class AdFacebookInterstitial : AdInterstitial;

public class AdFacebookReward : AdReward;
