namespace Ostrevin.Game.Core.Saves;

/// <summary>What saves are scrambled with. Each can be set in the environment; saves made with one pair cannot be read with another.</summary>
public static class SaveSecrets
{
    const string DefaultPassword =
        "q7Vd2LmXo9RbT4hZcK1sYw8NfE3uJp6GaB0iHt5MxQ2lWn7DrC9eUk4SyA1vOg8F" +
        "z3PjI6bLs0XwR5dTm8KhN2cVy7GuE4oJa9QfB1tZi6MxH3nWk0DpS5rYe8ClU2gA";

    const string DefaultSalt = "5C1E93A70B6FD248";

    public static string Password { get; } = Environment.GetEnvironmentVariable("OSTREVIN_SAVE_PASSWORD") ?? DefaultPassword;

    /// <summary>Eight bytes in hexadecimal.</summary>
    public static string Salt { get; } = ReadSalt();

    static string ReadSalt()
    {
        var salt = Environment.GetEnvironmentVariable("OSTREVIN_SAVE_SALT") ?? DefaultSalt;

        // Going on with another salt would make every save look damaged.
        return salt.Length == DefaultSalt.Length && salt.All(char.IsAsciiHexDigit)
            ? salt
            : throw new InvalidOperationException("OSTREVIN_SAVE_SALT must be sixteen hexadecimal digits");
    }
}
