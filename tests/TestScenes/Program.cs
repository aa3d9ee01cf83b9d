/*
 * Launches the app with Scenes.Named resolving scene names to start scenes.
 */
using Peekaboo.App;
using Peekaboo.TestScenes;

return Launch.Start(args, Scenes.Named);
