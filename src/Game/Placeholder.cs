namespace Peekaboo.Game;
