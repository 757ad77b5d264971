using Slingpop.Content;

GameLoop.Load(MainScene.Definition);
GameLoop.RunFrame();
GameLoop.Quit();
