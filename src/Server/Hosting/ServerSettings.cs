namespace Ostrevin.Server.Hosting;

/// <summary>The server's settings, from the command line, the environment or a settings file.</summary>
sealed record ServerSettings
{
    /// <summary>Where the SQLite file lives when no PostgreSQL connection string is set.</summary>
    public string DataDir { get; init; } = "server-data";

    /// <summary>"service", "relay" or "both".</summary>
    public string Role { get; init; } = "both";

    /// <summary>A PostgreSQL connection string; when set, the stores live there instead.</summary>
    public string? Postgres { get; init; }

    public int ProfilesPerAddressPerHour { get; init; } = 20;
    public int ServiceMessagesPerSecond { get; init; } = 20;
    public int RelayMessagesPerSecond { get; init; } = 400;
    public double PingSeconds { get; init; } = 10;
    public double PingTimeoutSeconds { get; init; } = 20;
    public double EmptyRoomSeconds { get; init; } = 60;
    public double UnusedRoomSeconds { get; init; } = 120;

    public long PingMilliseconds => (long)(PingSeconds * 1000);
    public long PingTimeoutMilliseconds => (long)(PingTimeoutSeconds * 1000);

    public bool ServesService => Role is "both" or "service";
    public bool ServesRelay => Role is "both" or "relay";

    public static ServerSettings From(IConfiguration configuration)
    {
        var settings = new ServerSettings
        {
            DataDir = configuration["data-dir"] ?? "server-data",
            Role = configuration["role"] ?? "both",
            Postgres = configuration.GetConnectionString("Postgres"),
        };
        configuration.GetSection("Limits").Bind(settings);
        return settings.Role is "both" or "service" or "relay"
            ? settings
            : throw new ArgumentException($"--role must be service, relay or both, not '{settings.Role}'");
    }
}
