/*
 * Links each action to the one before it, by name, by elapsed seconds and by a session id handed
 * on from the first. The link is the static previous, read and replaced under Gate, so making a
 * record moves the chain on whether or not it is sent.
 */
namespace Vexlar;

public sealed class ActionLogConfig : VexlarConfig
{
    public bool vCoreAnalyticActionLogEnable;
}

/// <summary>A step of the player's way through a run. From the first one on, stops and continues are steps too.</summary>
public sealed class VActionLog : BasicLog
{
    static readonly Lock Gate = new();
    static VActionLog? previous;

    [SortKey] public string aFrom;
    [SortKey] public string aTo;
    public int aTime;
    public int sessionId = VPlayerInfoRepo.SessionId;
    public string sessionUid;

    public VActionLog(string actionName) : base("v_sdk_action_data")
    {
        lock (Gate)
        {
            // Null only for the first record, so the handlers are attached once.
            if (previous is null)
                FollowStops();

            aFrom = previous?.aTo ?? "GameStart";
            aTo = actionName;
            // Milliseconds become Unix seconds here; the first action counts from the run's start
            // instead.
            aTime = VTime.SecondsSince(previous?.clientCreateDate / 1000 ?? PlayTimeCheckService.SessionStartTime);
            sessionUid = previous?.sessionUid ?? App.Host.NewId().ToString();
            previous = this;
        }
    }

    static bool Enabled => VexlarConfig.Instance<ActionLogConfig>().vCoreAnalyticActionLogEnable;

    public override void Send()
    {
        if (Enabled)
            base.Send();
    }

    static void FollowStops()
    {
        VGameObj.OnGameContinue += (_, _) => new VActionLog("GameContinue").Send();
        VGameObj.OnGameStop += (_, _) =>
        {
            // Made before the check, so that the next step starts from the stop even when sending
            // is off.
            var stop = new VActionLog("GameStop");
            if (Enabled)
                stop.SendAtOnce();
        };
    }
}
