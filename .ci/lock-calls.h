/* The lock calls of a library loaded before the game's, answered by name too: a runtime that finds them through dlsym gets
   these. The file that includes this defines flock, fcntl, fcntl64, lockf and lockf64 first. */

static void *answer(const char *name) {
  if (!name)
    return NULL;
  if (!strcmp(name, "flock")) return (void *)flock;
  if (!strcmp(name, "fcntl")) return (void *)fcntl;
  if (!strcmp(name, "fcntl64")) return (void *)fcntl64;
  if (!strcmp(name, "lockf")) return (void *)lockf;
  if (!strcmp(name, "lockf64")) return (void *)lockf64;
  return NULL;
}

void *dlsym(void *handle, const char *name) {
  static void *(*real)(void *, const char *);
  void *ours = answer(name);
  if (ours)
    return ours;
  if (!real)
    real = (void *(*)(void *, const char *))dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.34");
  if (!real)
    real = (void *(*)(void *, const char *))dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.2.5");
  return real(handle, name);
}
