/*
 * Installs the game's content from a module initializer, so it is in place before the tests of
 * this assembly run.
 */
using System.Runtime.CompilerServices;

namespace Ostrevin.Game.Tests;

static class ContentSetup
{
    [ModuleInitializer]
    internal static void Install() => GameContent.Install();
}
