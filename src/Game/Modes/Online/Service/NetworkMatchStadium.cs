/*
 * Names the stadium of an arranged match; an unset field means Jaipur, the zero value.
 */
namespace Ostrevin.Game.Modes.Online.Service;

public enum NetworkMatchStadium { Jaipur, Punjab, Hyderabad, Bengaluru, Chennai, Delhi, Kolkata, Mumbai }
