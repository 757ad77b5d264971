using TavrinGM;
using TavrinGM.Models;

namespace TavrinGames;

/// <summary>This game's host of the backend client.</summary>
public sealed class TavGmController(BackendAccess access, GameSettings gameSettings) : TavGmControllerBase(access, gameSettings);
