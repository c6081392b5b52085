namespace Tarvex.Testing; class Tmp {}
