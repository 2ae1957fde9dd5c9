using System.Net.NetworkInformation;
using Skarnel.Platform;

namespace Skarnel.Desktop;

/// <summary>Whether any real network interface is up. Listing them is slow, so the answer is renewed off the frame, and only while somebody asks.</summary>
sealed class DesktopReachability : IReachability
{
    const long FreshForMilliseconds = 1000;

    volatile bool reachable;
    long? askedAt;

    public bool IsReachable
    {
        get
        {
            var age = Environment.TickCount64 - askedAt;
            if (age < FreshForMilliseconds)
                return reachable;

            // Whoever asks only now and then can't do with an answer from minutes ago.
            askedAt = Environment.TickCount64;
            if (age < 2 * FreshForMilliseconds)
                Task.Run(Renew);
            else
                Renew();
            return reachable;
        }
    }

    void Renew()
    {
        try
        {
            reachable = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that won't tell must not put the player behind an offline panel.
            reachable = true;
        }
    }
}
