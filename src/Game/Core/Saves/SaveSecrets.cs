namespace Ostrevin.Game.Core.Saves;

/// <summary>
/// What saves are scrambled with. Each can be set in the environment, and is read afresh at the start of every run; saves made
/// with one pair cannot be read with another.
/// </summary>
public static class SaveSecrets
{
    public const string PasswordSetting = "OSTREVIN_SAVE_PASSWORD";
    public const string SaltSetting = "OSTREVIN_SAVE_SALT";

    const string DefaultPassword =
        "q7Vd2LmXo9RbT4hZcK1sYw8NfE3uJp6GaB0iHt5MxQ2lWn7DrC9eUk4SyA1vOg8F" +
        "z3PjI6bLs0XwR5dTm8KhN2cVy7GuE4oJa9QfB1tZi6MxH3nWk0DpS5rYe8ClU2gA";

    const string DefaultSalt = "5C1E93A70B6FD248";

    static (string Password, string Salt)? read;

    static SaveSecrets() => GameLoop.onReset += () => read = null;

    public static string Password => Read().Password;

    /// <summary>Eight bytes in hexadecimal, once <see cref="IsSaltMalformed"/> is false.</summary>
    public static string Salt => Read().Salt;

    /// <summary>A salt that is not sixteen hexadecimal digits cannot key anything: no save can be read or written with it.</summary>
    public static bool IsSaltMalformed => Salt.Length != DefaultSalt.Length || !Salt.All(char.IsAsciiHexDigit);

    /// <summary>The settings that this run was given, which are the ones to look at when the saves will not open.</summary>
    public static IReadOnlyList<string> SettingsGiven =>
        [.. new[] { PasswordSetting, SaltSetting }.Where(setting => Environment.GetEnvironmentVariable(setting) is not null)];

    static (string Password, string Salt) Read() => read ??= (
        Environment.GetEnvironmentVariable(PasswordSetting) ?? DefaultPassword,
        Environment.GetEnvironmentVariable(SaltSetting) ?? DefaultSalt);
}
