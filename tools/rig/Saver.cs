namespace Skarnel.Rig;

/// <summary>Gives every stored file something to save in every frame, until the process is killed or asked to quit.</summary>
static class Saver
{
    public static void Run(Rig rig)
    {
        var session = GameManager.Instance;
        var noticed = false;
        while (!rig.Ending)
        {
            var count = (int)session.PlayerGold + 1;
            Rig.ReportTime($"earned.{count}");
            session.PlayerGold = count;
            Store.Set(TrialPlay.CountKey, count);
            Preferences.Set(TrialPlay.CountKey, count);
            FirebaseManager.Instance.SendNormalEvent("fault_trial");
            Log.Info($"Earned {count}");

            // Losing the focus is what saves the publisher's data file.
            App.SetFocused(count % 2 == 0);
            rig.Game.Frame();
            if (Scenes.ActiveName == GameConfig.HOME_SCENE)
                Rig.ReportTime("home");

            // Looking through every text is slow, and the notice has no hurry.
            if (!noticed && count % 20 == 0 && rig.Game.Texts.Contains(SavingNotice.FailingText))
            {
                noticed = true;
                Rig.ReportTime("notice");
            }
        }
    }
}
