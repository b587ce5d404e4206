namespace Ostrevin.Playtest.Online;

/// <summary>
/// A review offered to the guest, whose link went down while it was open: once he is back the host must still be waiting for his
/// answer, he must be offered it again, and the host must take one answer for it, before the ball is settled, and drop none.
/// </summary>
sealed class ReviewOfferCheck(Device guest, Device host)
{
    bool isBack, hostWaited, offeredAgain, isSettled;
    int answersTaken, answersDropped;

    public void Hear(Device device, string line)
    {
        if (isSettled)
        {
            return;
        }
        if (device == guest && line == "resynced")
        {
            isBack = true;
        }
        else if (device == host && line == "resynced" && host.Step.Contains("asks=Review", StringComparison.Ordinal))
        {
            hostWaited = true;
        }
        else if (device == guest && isBack && line.StartsWith("step ", StringComparison.Ordinal) && line.EndsWith(" offered", StringComparison.Ordinal))
        {
            offeredAgain = true;
        }
        else if (device == host && line.Contains("The opponent answered the review offer", StringComparison.Ordinal))
        {
            answersTaken++;
        }
        else if (device == host && line.Contains("A review answer was dropped", StringComparison.Ordinal))
        {
            answersDropped++;
        }
        else if (device == host && line.StartsWith("at=", StringComparison.Ordinal))
        {
            isSettled = true;
        }
    }

    /// <summary>Why the offer did not come through the drop, or null.</summary>
    public string? Shortfall() =>
        !isBack ? $"{guest.Name} was never brought up to date after the drop"
        : !hostWaited ? $"{host.Name} no longer waited for the review answer when {guest.Name} came back"
        : !offeredAgain ? $"{guest.Name} was not offered the review again on his return"
        : answersTaken != 1 || answersDropped > 0 ? $"{host.Name} took {answersTaken} answers to the offer and dropped {answersDropped}"
        : null;

    public object Summary() => new { offeredAgain, answersTaken, answersDropped };
}
