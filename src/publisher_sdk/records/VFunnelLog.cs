/*
 * Records a funnel step and keeps the time of each in the data pool, under the funnel's name
 * followed by the step's number. Those keys reveal a skipped or repeated step.
 */
namespace Vexlar;

/// <summary>A step of a funnel. A device should take each once, in order from 0; one that doesn't is logged and still sent.</summary>
public sealed class VFunnelLog : BasicLog
{
    [SortKey] public string funnelName;
    [SortKey] public string funnelDay;
    [SortKey] public int priority;
    public string action;
    public int currentLevel;

    public VFunnelLog(string funnelName, string action, int priority) : base("v_sdk_funnel_data")
    {
        priority = Math.Max(0, priority);
        (this.funnelName, this.action, this.priority) = (funnelName, action, priority);
        // Step 3 of "shop" looks for "shop2"; step 0 has nothing before it.
        if (priority != 0 && !VDataPool.HasKey(funnelName + (priority - 1)))
            VLogger.Analytics.Error($"Dwh Log invalid logic : Funnel {funnelName} not created in order in this device instance");

        VDataPool.Compute<DateTimeOffset>(funnelName + priority, (joined, _) =>
        {
            if (joined)
                VLogger.Analytics.Error($"Dwh Log invalid logic : This device already joined the funnel {funnelName} of the priority {priority}");
            return Time.UtcNow;
        });
        // Must follow the Compute above: for step 0 it would otherwise store the key first, and a
        // first visit would look like a repeat.
        funnelDay = VTime.DateToString(VTime.LocalDate(VDataPool.GetOrSet(funnelName + 0, Time.UtcNow)));
    }
}
