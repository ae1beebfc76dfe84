return 0; // TODO
