namespace Marrowleaf.Game;

// What the main thread makes of the sources' reports.
public sealed partial class AD
{
    /// <summary>The per-frame check. Its steps are guarded, so that one screen's fault cannot end all later rewards.</summary>
    private IEnumerator<Wait> jilijianc()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (showReported)
            {
                showReported = false;
                GameData.CompleteAdDisplayCount++;
            }

            if (loadReported)
            {
                loadReported = false;
                Log.Guard(ShareEvent.RewardVideoOnSccess);
            }

            // Read before the reward, which is reported first: a closing must never be seen without the reward before it.
            var closed = rewarddimiss;
            if (jilizcfinish)
            {
                jilizcfinish = false;
                Log.Guard(jiangli);
                StasticsReporter.reportVideo(StasticsReporter.VideoRewarded);
            }
            else if (closed)
            {
                rewarddimiss = false;
                Log.Guard(ShareEvent.RewardVideoDismiss);
                ForgetWord();
                ShareClass.RewardType = RewardType.Normal;
            }
        }
    }

    /// <summary>Grants the reward that the video was shown for.</summary>
    private static void jiangli()
    {
        switch (ShareClass.RewardType)
        {
            case RewardType.Level or RewardType.Bonus or RewardType.DailyLevel or RewardType.DailySignIn:
                ShareEvent.RewardVideo();
                break;
            case RewardType.Explain:
                UnlockMeaning();
                break;
            case RewardType.Chapter:
                RepeatChapterGift();
                break;
            default:
                GrantFreeCoins();
                break;
        }

        ShareClass.RewardType = RewardType.Normal;
    }

    private static void UnlockMeaning()
    {
        if (ShareClass.needJieShiWord.Length == 0)
        {
            return;
        }

        testEvent.Gaevent("解释词奖励回调");
        testEvent.Gaevent("解释词" + ShareClass.needJieShiWord);
        DictionaryBuy.FreeBuy();
        AfterVideoWatchGetJieShi.Open();
        ForgetWord();
    }

    private static void ForgetWord()
    {
        ShareClass.needJieShiWord = "";
        ShareClass.needJieShiWordAlist.Clear();
    }

    private static void RepeatChapterGift()
    {
        if (scjinbi.single is { } wallet)
        {
            wallet.addcoin(ShareClass.DoubleBonusCoins, ShareClass.coinTrans, 0, false);
        }
        else
        {
            scjinbi.bucAddcoin(ShareClass.DoubleBonusCoins);
        }
    }

    private static void GrantFreeCoins()
    {
        StoreTime(NextFreeVideoKey, Clock.Now.AddMinutes(chelue.freetime));
        Prefs.CountUp(chelue.FreeVideosTodayKey);
        jilijiangli.Open();
    }
}
