using Peekaboo.App;

return Launch.Start(args, GameScene.Named);
