namespace Dave.Protocol;

public static class CMD;
