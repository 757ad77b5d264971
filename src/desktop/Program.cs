using Slingpop.Desktop;

using var session = new GameSession(new SessionOptions(args[0], SettingsReader.FromFile(null)));
session.LoadMainScene();
GameLoop.RunFrame();
GameLoop.Quit();
